namespace Quellmarch.Harness;

/// <summary>Notices when nothing has been hit and no screen or stage has changed for two minutes.</summary>
/// <param name="seconds">The time to measure by; by default the game's clock.</param>
internal sealed class StallWatch(HeadlessGame game, Func<double>? seconds = null)
{
    private const double StallSeconds = 120;

    /// <summary>A look walks the whole scene, so it is not taken at every turn.</summary>
    private const double SecondsBetweenLooks = 2;

    private readonly Func<double> _seconds = seconds ?? (() => game.Clock.Seconds);

    /// <summary>Never seen before the first look, which so counts as a change.</summary>
    private (string Screens, int Stage, bool InGaming, float Health) _seen;

    private double _lastLook = double.NegativeInfinity;
    private double _lastChange;

    /// <summary>The names of the current page and window.</summary>
    public static string Screens => UIController.Instance.CurrentPage is { } page
        ? $"{page.GetType().Name}/{page.CurrentWindow?.GetType().Name}"
        : "no page";

    public bool IsStalled()
    {
        var now = _seconds();
        if (now - _lastLook < SecondsBetweenLooks) return false;
        _lastLook = now;

        var stage = GameCtrl.Instance;
        var health = SceneObject.FindAll<Enemy>().Sum(enemy => enemy.Health) + (stage.Player?.CurrentHealth ?? 0);
        var seen = (Screens, game.Player.GetMaxStageLv(), stage.InGaming, health);
        if (seen != _seen) (_seen, _lastChange) = (seen, now);
        return now - _lastChange >= StallSeconds;
    }
}
