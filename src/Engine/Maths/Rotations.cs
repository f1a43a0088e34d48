namespace Engine.Maths;

/// <summary>Quaternions from and to angles in degrees. Euler angles turn about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Points +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as can be.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Y) > 0.9f ? -Vector3.UnitZ * z.Y : Vector3.UnitY, z).Normalized;
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    extension(Quaternion q)
    {
        /// <summary>The angles, each from 0 up to 360; a half turn about y reads back as exactly 180.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(q));
                var pitch = Math.Atan2(-m.M32, Math.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
                return MathF.Abs(m.M32) > 0.999999f
                    ? new(Wrap(pitch), Wrap(Math.Atan2(-m.M13, m.M11)), 0)
                    : new(Wrap(pitch), Wrap(Math.Atan2(m.M31, m.M33)), Wrap(Math.Atan2(m.M12, m.M22)));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, q);
    }

    // Rounding drops float noise, so that "no turn" never reads back as 359.99997.
    private static float Wrap(double radians) => (float)((Math.Round(double.RadiansToDegrees(radians), 4) + 360) % 360);
}
