namespace Quellmarch;

/// <summary>A button that ignores the transparent parts of its picture.</summary>
public sealed class IrregulaButton : Button
{
    private const float LeastOpacity = 0.1f;

    protected override void OnCreated() => Get<Image>()?.HitOpacity = LeastOpacity;
}
