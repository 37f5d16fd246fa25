namespace VeskFramework;

/// <summary>Lets the sorter place a panel among its siblings and in depth.</summary>
public sealed class SorterTag : Component
{
    /// <summary>The depth that the panel claims for 3D content.</summary>
    public int Space3D;

    public int GetSorter() => Transform.SiblingIndex;

    /// <param name="index">-1 for the first place.</param>
    public void SetSorter(int index) => Transform.SiblingIndex = index;

    public void SetSpace3D(float z) => Transform.LocalPosition = Transform.LocalPosition with { Z = z };
}
