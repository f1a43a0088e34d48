namespace Engine.Maths;

/// <summary>What game code needs of vectors beyond System.Numerics.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from +x.</summary>
    public static Vector2 Direction(float degrees) =>
        new(MathF.Cos(degrees * Scalar.ToRadians), MathF.Sin(degrees * Scalar.ToRadians));

    extension(Vector2 v)
    {
        /// <summary>The unit vector; zero stays zero.</summary>
        public Vector2 Normalized => v.Length() > Tiny ? v / v.Length() : Vector2.Zero;

        /// <summary>The direction in degrees, counter-clockwise from +x.</summary>
        public float Angle => MathF.Atan2(v.Y, v.X) * Scalar.ToDegrees;

        public Vector2 WithX(float x) => new(x, v.Y);

        public Vector2 WithY(float y) => new(v.X, y);

        public Vector3 WithZ(float z) => new(v, z);

        public Vector2 Rotated(float degrees) => Vector2.Transform(v, Matrix3x2.CreateRotation(degrees * Scalar.ToRadians));

        public Vector2 ClampLength(float max) => v.Length() > max ? v.Normalized * max : v;

        /// <summary>Interpolates without overshooting, which Vector2.Lerp does.</summary>
        public Vector2 LerpTo(Vector2 target, float t) => Vector2.Lerp(v, target, Scalar.Clamp01(t));

        public Vector2 MoveTowards(Vector2 target, float maxStep) => v.WithZ(0).MoveTowards(target.WithZ(0), maxStep).XY;
    }

    extension(Vector3 v)
    {
        public Vector2 XY => new(v.X, v.Y);

        /// <summary>The unit vector; zero stays zero.</summary>
        public Vector3 Normalized => v.Length() > Tiny ? v / v.Length() : Vector3.Zero;

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        public Vector3 ClampLength(float max) => v.Length() > max ? v.Normalized * max : v;

        /// <summary>Interpolates without overshooting, which Vector3.Lerp does.</summary>
        public Vector3 LerpTo(Vector3 target, float t) => Vector3.Lerp(v, target, Scalar.Clamp01(t));

        public Vector3 MoveTowards(Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(v, target);
            return distance <= maxStep || distance == 0 ? target : v + (target - v) / distance * maxStep;
        }

        /// <summary>Follows a target like a critically damped spring, never passing it.</summary>
        public Vector3 SmoothDamp(
            Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
        {
            smoothTime = MathF.Max(smoothTime, 1e-4f);
            var stiffness = 2 / smoothTime;
            var decay = MathF.Exp(-stiffness * deltaTime);
            var offset = (v - target).ClampLength(maxSpeed * smoothTime);
            var pull = (velocity + stiffness * offset) * deltaTime;
            velocity = (velocity - stiffness * pull) * decay;
            var next = v - offset + (offset + pull) * decay;
            if (Vector3.Dot(target - v, next - target) <= 0)
                return next;
            velocity = Vector3.Zero;
            return target;
        }
    }
}
