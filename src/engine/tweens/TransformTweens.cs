/*
 * Builds tweens that move, scale or turn a transform, each a ValueTween that blends from the start
 * value to the goal and ends if the transform is destroyed. Turning to an angle slerps between two
 * rotations, while spinning scales the Euler angles by t, so turns past 180 degrees are kept. A
 * path hands its start and share to Along, which finds the point on the way.
 */
namespace Quellmarch.Engine;

/// <summary>Tweens of an object's pose.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float duration) => new ValueTween<Vector3>(
            transform, duration, () => transform.Position, (from, t) => transform.Position = Vector3.Lerp(from, to, t));

        public Tween TweenLocalPosition(Vector3 to, float duration) => new ValueTween<Vector3>(
            transform, duration, () => transform.LocalPosition,
            (from, t) => transform.LocalPosition = Vector3.Lerp(from, to, t));

        // Y and Z are read back at each step, so tweens of X and Y can overlap without undoing
        // each other.
        public Tween TweenLocalX(float to, float duration) => new ValueTween<float>(
            transform, duration, () => transform.LocalPosition.X,
            (from, t) => transform.LocalPosition = transform.LocalPosition with { X = float.Lerp(from, to, t) });

        public Tween TweenLocalY(float to, float duration) => new ValueTween<float>(
            transform, duration, () => transform.LocalPosition.Y,
            (from, t) => transform.LocalPosition = transform.LocalPosition with { Y = float.Lerp(from, to, t) });

        public Tween TweenScale(Vector3 to, float duration) => new ValueTween<Vector3>(
            transform, duration, () => transform.LocalScale,
            (from, t) => transform.LocalScale = Vector3.Lerp(from, to, t));

        public Tween TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        /// <summary>Turns the shorter way to local Euler angles.</summary>
        public Tween TweenLocalRotation(Vector3 degrees, float duration) => new ValueTween<Quaternion>(
            transform, duration, () => transform.LocalRotation,
            (from, t) => transform.LocalRotation = Quaternion.Slerp(from, Quaternion.Euler(degrees), t));

        /// <summary>Turns by Euler angles of any size, full turns included.</summary>
        public Tween TweenSpin(Vector3 byDegrees, float duration) => new ValueTween<Quaternion>(
            transform, duration, () => transform.LocalRotation,
            (from, t) => transform.LocalRotation = from * Quaternion.Euler(byDegrees * t));

        /// <summary>Moves in straight lines through local points, each leg's time in step with its length.</summary>
        public Tween TweenLocalPath(Vector3[] points, float duration) => new ValueTween<Vector3>(
            transform, duration, () => transform.LocalPosition,
            (from, t) => transform.LocalPosition = Along(from, points, t));
    }

    /// <summary>
    /// Runs at each step on the caller's own array, so changing the points during the tween shifts
    /// the path. From 0 through 3 to 4 on one axis, the length is 4; a share of 0.9 gives 3.6,
    /// which uses up the first leg of 3 and goes 0.6 into the second, to 3.6.
    /// </summary>
    private static Vector3 Along(Vector3 from, Vector3[] points, float share)
    {
        var left = 0f;
        for (var i = 0; i < points.Length; i++) left += Vector3.Distance(i == 0 ? from : points[i - 1], points[i]);
        left *= share;
        foreach (var point in points)
        {
            var leg = Vector3.Distance(from, point);
            // The strict comparison passes over a leg of no length, such as a repeated point.
            if (left < leg) return Vector3.MoveTowards(from, point, left);
            (from, left) = (point, left - leg);
        }

        // The distance covers all legs, so from now holds the last point, where a share above 1
        // also stops. With no points it is still the start.
        return from;
    }
}
