namespace Quellmarch.Engine;

/// <summary>A local notification to be shown later.</summary>
/// <param name="FireTime">In the device's local time.</param>
/// <param name="RepeatInterval">Zero shows it once.</param>
public sealed record Notification(int Id, string Title, string Text, DateTime FireTime, TimeSpan RepeatInterval)
{
    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";
}
