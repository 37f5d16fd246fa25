/*
 * Shows and hides share one count per run, so overlapping loads keep the object up until the last
 * has finished. Without a blocking object the count stays as it is.
 */
namespace Trelk;

/// <summary>Shows a blocking object until it has been hidden as often as it was shown.</summary>
public sealed class LoadingBlocker : Component
{
    private static readonly PerRun<LoadingBlocker?> Latest = new();
    private static readonly PerRun<int> ShowCount = new();

    [Authored] internal SceneObject? _blocker;

    public static LoadingBlocker? Instance => Latest.Value;

    public void Show() => Count(ShowCount.Value + 1, "ShowBlocker:");

    /// <summary>
    /// A plain hide takes 2 to 1 and the object stays up; force goes straight to 0.
    /// </summary>
    public void Hide(bool force = false) => Count(force ? 0 : Math.Max(0, ShowCount.Value - 1), "HideBlocker:");

    protected override void OnCreated()
    {
        Latest.Value = this;
        _blocker?.SetActive(false);
    }

    private void Count(int shows, string logPrefix)
    {
        if (!_blocker.Exists) return;
        ShowCount.Value = shows;
        _blocker.SetActive(shows > 0);
        Log.Info(logPrefix + shows);
    }
}
