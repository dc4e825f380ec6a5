/*
 * Supplies the arithmetic for positions, angles and rotations, and keeps no state. Euler and
 * ToEuler are opposites, with degrees outside and radians within. Both MoveTowards methods and
 * RotateTowards go at most one step, and give the target itself once it is within reach, so
 * repeated calls do not overshoot.
 */
namespace Engine.Geometry;

/// <summary>Scalar and rotation helpers. Angles are degrees; the world is left-handed, y up, forward +z.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates, with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// Equal ends give 0 instead of a division by zero. The ends may also fall: from 10 to 0, the
    /// value 2.5 gives 0.75.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>
    /// Floor rounds down, so negatives wrap upwards: Repeat(-1, 3) is -1 + 3 = 2.
    /// </summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>
    /// The tolerance is a millionth of the larger magnitude, about 0.0001 near 100, and goes no
    /// lower than 1e-12 around zero.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(1e-6f, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * DegToRad, x * DegToRad, z * DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Vector3 ToEuler(this Quaternion q)
    {
        // Rounding can push the sine just past 1, where Asin would give NaN.
        var pitch = MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1));
        var yaw = MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        var roll = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        return new Vector3(pitch, yaw, roll) * RadToDeg;
    }

    /// <summary>The rotation, without roll, that points +z along <paramref name="direction"/>.</summary>
    public static Quaternion LookRotation(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        // Pitch is negated because a positive turn about x tips +z downwards. A zero direction
        // gives no turn, as Atan2(0, 0) is 0.
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            -MathF.Atan2(direction.Y, level),
            0
        );
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence Abs; Min stops rounding from
    /// handing Acos more than 1, which gives NaN.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * RadToDeg;

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        // Row vectors meet the left factor first, so scaling comes before the turn; the
        // translation, set last, is not scaled.
        if (scale != Vector3.One)
            matrix = Matrix4x4.CreateScale(scale) * matrix;
        matrix.Translation = position;
        return matrix;
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() < 1e-10f ? default : Vector3.Normalize(v);

    public static Vector2 Xy(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 Xz(this Vector3 v) => new(v.X, v.Z);
}
