using System.Diagnostics.CodeAnalysis;

namespace Quellmarch.Engine;

/// <summary>What the standard vectors lack. Their own <c>Lerp</c> does not clamp: use <c>LerpClamped</c>.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The compiler names extension blocks; ours differ.")]
public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1, or zero for a vector that has no direction.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : default;

        public Vector2 XY => new(vector.X, vector.Y);

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, MathX.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>Degrees from 0 to 180; 0 when either has no direction.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * MathX.RadToDeg;
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for a vector that has no direction.</summary>
        public Vector2 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : default;

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) =>
            Vector2.Lerp(from, to, MathX.Clamp01(t));

        public Vector3 WithZ(float z = 0) => new(vector, z);
    }
}
