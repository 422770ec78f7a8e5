namespace Velmora.Engine.Objects;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}

#pragma warning disable CA1708 // Each extension block extends another type; the analyzer compares their generated names.
public static class Vectors
#pragma warning restore CA1708
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Matrix4x4 matrix)
    {
        /// <summary>What the transform does to the plane z = 0, seen without perspective.</summary>
        public Matrix3x2 Flat => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);
}

/// <summary>Euler angles in degrees, applied about z, then x, then y.</summary>
public static class Angles
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToEuler(this Quaternion q)
    {
        var x = MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1));
        var y = MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        var z = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        return new Vector3(Wrap(x), Wrap(y), Wrap(z));

        // Rounding keeps a hair under zero from reading as a whole turn.
        static float Wrap(float radians) => (MathF.Round(float.RadiansToDegrees(radians), 3) + 360) % 360;
    }
}
