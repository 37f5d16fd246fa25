namespace Quellmarch;

/// <summary>The reminders: that the offline income is full, and the one at a fixed hour.</summary>
public enum NotificationType
{
    None = 0,
    Offline = 1,
    Timing = 2,
}
