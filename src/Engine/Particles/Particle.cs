/*
 * Holds the state of a single particle and the maths that gives birth to it, moves it and draws
 * it. The emitter keeps these structs in a list: it calls Create and fills in origin, scale,
 * lifetime and size, then calls Move on each step and Draw on each frame. Motion gathers in
 * Offset, which stays unscaled. Sway, tumble, growth and fading are worked out from Age while
 * drawing and are not stored.
 */
namespace Engine.Particles;

/// <summary>One living particle. It moves in the preset's own units, measured from where its emitter was at its birth.</summary>
internal struct Particle
{
    private const string Dot = "Engine/Particles/dot";

    public Vector3 Origin;
    public float Scale;
    public Vector3 Offset;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>From 0 to 1; keeps particles from swaying and tumbling in step.</summary>
    public float Phase;

    public Color Color;
    public Sprite Sprite;

    public readonly Vector3 Position => Origin + Offset * Scale;

    /// <param name="turn">Takes a direction in the emitter's space to the world, at the same length.</param>
    public static Particle Create(ParticleEffect effect, in Matrix4x4 turn, Random chance)
    {
        var inBox = (new Vector2(chance.NextSingle(), chance.NextSingle()) - new Vector2(0.5f)) * effect.Area;
        // The square root spreads births evenly over the disc: a roll of 0.25 lands at half the
        // radius, which encloses a quarter of the area.
        var inDisc = Vectors.Direction(chance.NextSingle() * 360) * MathF.Sqrt(chance.NextSingle()) * effect.Radius;
        var aside = (chance.NextSingle() - 0.5f) * effect.Arc;
        var heading = Vectors.Direction(effect.Direction + aside).WithZ(0);
        if (effect.AimsForward)
        {
            var tilt = Vectors.Direction(aside);
            heading = (Vectors.Direction(chance.NextSingle() * 360) * tilt.Y).WithZ(tilt.X);
        }

        // Origin, Scale, Lifetime and Size are still zero here. The caller must set them before
        // drawing, which divides by Lifetime.
        return new Particle
        {
            Offset = Vector3.TransformNormal((effect.Offset + inBox + inDisc).WithZ(0), turn),
            Velocity = Vector3.TransformNormal(heading, turn) * effect.Speed.Pick(chance),
            Angle = effect.Angle.Pick(chance),
            Spin = effect.Spin.Pick(chance),
            Phase = chance.NextSingle(),
            Color = effect.Colors.Length == 0 ? Color.White : effect.Colors[chance.Next(effect.Colors.Length)],
            Sprite = effect.Sprites.Length == 0 ? Dot : effect.Sprites[chance.Next(effect.Sprites.Length)],
        };
    }

    public void Move(ParticleEffect effect, Vector2 wind, float seconds)
    {
        Age += seconds;
        Velocity.Y -= effect.Gravity * seconds;
        // Dividing slows without ever reversing: drag 5 over 0.5 seconds divides by 3.5, where
        // multiplying by 1 - 2.5 would turn the particle round.
        Velocity /= 1 + effect.Drag * seconds;
        // Wind stays out of Velocity, so drag doesn't wear it down.
        Offset += (Velocity + wind.WithZ(0)) * seconds;
    }

    public readonly void Draw(DrawContext context, ParticleEffect effect, Color tint, Vector3 origin, float scale)
    {
        var life = Age / Lifetime;
        var frames = effect.PlaysFrames ? effect.Sprites : [];
        // With 4 frames, life 0.5 shows frame 2; the cap keeps life 1 on frame 3.
        var sprite = frames.Length == 0 ? Sprite : frames[Math.Min((int)(life * frames.Length), frames.Length - 1)];
        var growth = effect.SizeOverLife?.Evaluate(life) ?? float.Lerp(1, effect.EndSize, life);
        var size = Size * growth * scale / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var tumble = effect.Flutter == 0 ? 1 : Swing(Age * effect.Flutter);
        // Subtracting the swing at age 0 starts each particle exactly where it was born.
        var sway = effect.Sway * (Swing(Age * effect.SwayRate) - Swing(0));
        var angle = Angle + Spin * Age + (effect.AlignsToMotion ? Velocity.XY.Angle - 90 : 0);

        var matrix = new Matrix4x4(Matrix3x2.CreateScale(size, size * tumble) * Matrix3x2.CreateRotation(angle * Scalar.ToRadians))
        {
            Translation = origin + (Offset + Vector3.UnitX * sway) * scale,
        };
        var color = Color * tint * (effect.ColorOverLife?.Evaluate(life) ?? Color.White);
        context.DrawSprite(sprite, matrix, color.WithAlpha(color.A * Ramp(life, effect.FadeIn) * Ramp(1 - life, effect.FadeOut)));
    }

    private readonly float Swing(float turns) => MathF.Sin((turns + Phase) * MathF.Tau);

    /// <summary>
    /// Testing first also keeps a length of 0 from dividing.
    /// </summary>
    private static float Ramp(float value, float length) => value >= length ? 1 : value / length;
}
