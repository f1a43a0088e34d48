namespace Engine.Particles;

/// <summary>A preset that says how particles are born, move and look. Lengths are units, angles degrees, times seconds.</summary>
public sealed record ParticleEffect
{
    public float Delay { get; init; }

    /// <summary>How long it emits, or how long one loop is.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Starts a looping effect as if it had already been running.</summary>
    public bool IsPrewarmed { get; init; }

    /// <summary>Particles at the start of each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the emitter moves.</summary>
    public float RatePerUnit { get; init; }

    public int MaxCount { get; init; } = 400;

    public Vector2 Offset { get; init; }

    /// <summary>The size of the box that particles are born in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The radius of the disc that particles are born in.</summary>
    public float Radius { get; init; }

    /// <summary>Whether living particles move along with the emitter instead of being left behind.</summary>
    public bool FollowsEmitter { get; init; }

    public Spread Speed { get; init; }

    /// <summary>The middle of the fan that particles fly out in; 90 is up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of that fan.</summary>
    public float Arc { get; init; } = 360;

    /// <summary>Makes the fan a cone round the node's z axis, for a jet that is aimed in depth.</summary>
    public bool AimsForward { get; init; }

    /// <summary>Downward acceleration; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed dies away: at 1, to about a third in a second.</summary>
    public float Drag { get; init; }

    /// <summary>A steady drift on top of each particle's own speed.</summary>
    public Vector2 Wind { get; init; }

    /// <summary>How far a particle swings to either side.</summary>
    public float Sway { get; init; }

    /// <summary>Swings a second.</summary>
    public float SwayRate { get; init; } = 0.7f;

    /// <summary>Each particle shows one of these; a plain dot if there are none.</summary>
    public Sprite[] Sprites { get; init; } = [];

    /// <summary>Makes each particle show all the sprites in turn over its life.</summary>
    public bool PlaysFrames { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [];

    public Gradient? ColorOverLife { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.3f;

    public Spread Lifetime { get; init; } = 1;

    /// <summary>The length of the picture's longer side.</summary>
    public Spread Size { get; init; } = 0.3f;

    /// <summary>What the size has been multiplied by at the end of the life.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>Multiplies the size from 0 to 1 of the life, in place of <see cref="EndSize"/>.</summary>
    public Curve? SizeOverLife { get; init; }

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns the top of the picture to where the particle is going.</summary>
    public bool AlignsToMotion { get; init; }

    /// <summary>How many times a second a particle tumbles over, like a scrap of paper.</summary>
    public float Flutter { get; init; }

    public BlendMode Blend { get; init; }

    /// <summary>Effects that play along with this one, drawn over it.</summary>
    public ParticleEffect[] Layers { get; init; } = [];
}
