namespace Quellmarch.Engine;

/// <summary>What the standard quaternion lacks. Angles are degrees; <c>a * b</c> applies b first.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>Each in 0..360. At x = ±90°, where y and z turn about one axis, z is 0.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                const float Upright = 1e-3f;
                var (right, up) = (rotation * Vector3.UnitX, rotation * Vector3.UnitY);
                var forward = rotation * Vector3.UnitZ;
                var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
                var x = MathF.Atan2(-forward.Y, level);
                var y = level > Upright ? MathF.Atan2(forward.X, forward.Z) : MathF.Atan2(-right.Z, right.X);
                var z = level > Upright ? MathF.Atan2(right.Y, up.Y) : 0;
                return new Vector3(ToDegrees(x), ToDegrees(y), ToDegrees(z));
            }
        }

        /// <summary>Applied z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * MathX.DegToRad, x * MathX.DegToRad, z * MathX.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * MathX.DegToRad);

        /// <summary>Turns +z to a direction without rolling. No direction gives no turn.</summary>
        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero) axis = Vector3.Cross(from, Vector3.UnitX).Normalized;
            if (axis == Vector3.Zero) axis = Vector3.UnitY;
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, MathX.Clamp01(t)));

        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * MathX.RadToDeg;

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    // A rounding error just below zero must read as 0, not as 360.
    private static float ToDegrees(float radians) =>
        MathF.Abs(radians) < 2e-6f ? 0 : MathX.Repeat(radians * MathX.RadToDeg, 360);
}
