namespace Quellmarch;

/// <summary>The suffix of an abbreviated amount.</summary>
public sealed class UnitConvert
{
    /// <summary>The power of a thousand.</summary>
    public int x;

    public string y = "";
}
