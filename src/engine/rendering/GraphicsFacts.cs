namespace Quellmarch.Engine;

/// <summary>What a graphics driver says of itself.</summary>
public sealed record GraphicsFacts(string Name, string Type, string Vendor, string Version, int RenderTargetCount)
{
    public static GraphicsFacts None { get; } = new("None", "None", "None", "None", 0);
}
