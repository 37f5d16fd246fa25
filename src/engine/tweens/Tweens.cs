namespace Quellmarch.Engine;

/// <summary>Runs the run's tweens, oldest first: of several on one property, the newest writes last.</summary>
public static class Tweens
{
    private static readonly PerRun<List<Tween>> Live = new(() => []);

    /// <param name="target">When this is destroyed the tween is killed.</param>
    public static Tween Between(float from, float to, float duration, Action<float> set, Entity? target = null) =>
        new ValueTween<float>(target, duration, () => from, (start, t) => set(float.Lerp(start, to, t)));

    /// <summary>Calls back after a delay.</summary>
    public static Tween After(float seconds, Action callback, Entity? target = null) =>
        new Sequence(target).AppendInterval(seconds).OnComplete(callback);

    /// <summary>Kills every tween with that id or that target.</summary>
    public static void Kill(object idOrTarget, bool complete = false)
    {
        var live = Live.Value;
        for (int i = 0, count = live.Count; i < count; i++)
        {
            var tween = live[i];
            if (!tween.IsNested && (idOrTarget.Equals(tween.Id) || idOrTarget == tween.Target)) tween.Kill(complete);
        }
    }

    internal static void Add(Tween tween) => Live.Value.Add(tween);

    internal static void Update()
    {
        var live = Live.Value;
        for (int i = 0, count = live.Count; i < count; i++)
        {
            try
            {
                live[i].Update();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                live[i].Kill();
            }
        }

        live.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }
}
