using System.Globalization;

namespace Quellmarch.Engine;

/// <summary>Everything that a run takes from the world outside.</summary>
public sealed record Host
{
    public required IClock Clock { get; init; }

    /// <summary>The folder of the keyed store and of any other file that the game writes.</summary>
    public required string SaveFolder { get; init; }

    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public int Seed { get; init; }

    /// <summary>The language that the device's user has chosen.</summary>
    public CultureInfo Language { get; init; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The sound output, the native services and the like. Each may be absent.</summary>
    public HostServices Services { get; init; } = new();
}
