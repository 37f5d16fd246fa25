/*
 * Builds animation clips by chained calls, each of which returns the clip it was given. Move,
 * Turn, Scale and Fade wrap their keys in a closure that samples them at a given time and writes
 * the result to the target, and Pose appends that closure to the clip's channels. Signal adds a
 * timed event instead. Keys must stand in ascending order of time, because Sample stops at the
 * first one that lies ahead.
 */
namespace Quellmarch.Content;

/// <summary>Writes channels as (seconds, value) keys for a child path; "" is the player's own object.</summary>
internal static class Keyframes
{
    extension(Clip clip)
    {
        public Clip Move(string path, Ease ease, params (float Time, Vector3 At)[] keys) =>
            clip.Pose(path, (target, time) => target.LocalPosition = Sample(keys, time, ease, Vector3.Lerp));

        /// <summary>In Euler degrees, so a key may lie several turns on.</summary>
        public Clip Turn(string path, Ease ease, params (float Time, Vector3 Degrees)[] keys) =>
            clip.Pose(path, (target, time) => target.LocalEulerAngles = Sample(keys, time, ease, Vector3.Lerp));

        public Clip Scale(string path, Ease ease, params (float Time, float Scale)[] keys) =>
            clip.Pose(path, (target, time) => target.LocalScale = new Vector3(Sample(keys, time, ease, float.Lerp)));

        /// <summary>Fades the object's canvas group, or else its graphic.</summary>
        public Clip Fade(string path, params (float Time, float Alpha)[] keys) => clip.Pose(path, (target, time) =>
        {
            var alpha = Sample(keys, time, Ease.Linear, float.Lerp);
            if (target.Get<CanvasGroup>() is { } group) group.Alpha = alpha;
            else target.Require<Graphic>().Alpha = alpha;
        });

        public Clip Signal(float time, string name)
        {
            clip.Events.Add((time, name));
            return clip;
        }

        private Clip Pose(string path, Action<Transform, float> pose)
        {
            clip.Channels.Add((path, pose));
            return clip;
        }
    }

    private static T Sample<T>((float Time, T Value)[] keys, float time, Ease ease, Func<T, T, float, T> blend)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            // The first key later than the time closes the span to blend. With keys at 0 and 0.22,
            // a time of 0.11 gives 0.5 before easing.
            if (time >= keys[i].Time) continue;
            return blend(keys[i - 1].Value, keys[i].Value,
                ease.Apply(MathX.InverseLerp(keys[i - 1].Time, keys[i].Time, time)));
        }

        // From the last key on its value holds, and a lone key is constant. An empty list would
        // throw here.
        return keys[^1].Value;
    }
}
