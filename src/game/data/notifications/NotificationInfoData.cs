namespace Quellmarch;

/// <summary>One wording of a reminder.</summary>
public sealed class NotificationInfoData
{
    public int Id;

    /// <summary>The language id of the body, despite its name.</summary>
    public int titleId;

    /// <summary>The language id of the title.</summary>
    public int tipsLangId;

    /// <summary>A <see cref="NotificationType"/>.</summary>
    public int type;

    /// <summary>The timed reminder fires this many hours after noon.</summary>
    public int triggerTime;
}
