namespace Quellmarch.Engine;

/// <summary>A named kind of notification, and how the system is to present it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public const int HighImportance = 4;
    public const int PublicVisibility = 1;

    public int Importance { get; init; }

    public int LockScreenVisibility { get; init; }

    public bool ShowsBadge { get; init; }

    public bool UsesLights { get; init; }

    public bool Vibrates { get; init; }

    public bool BypassesDoNotDisturb { get; init; }
}
