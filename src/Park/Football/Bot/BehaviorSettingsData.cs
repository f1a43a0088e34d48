namespace ZideridVelora.Park.Football.Bot;

/// <summary>How the bot walks, kicks and jumps while one behaviour runs.</summary>
internal sealed record BehaviorSettingsData
{
    public MovingSetting Moving { get; init; } = new();

    public DirectionSettings<KickBallSettings> KickBall { get; init; } = new(new());

    public DirectionSettings<JumpSettings> Jump { get; init; } = new(new());

    public DirectionSettings<HeadKickBallSettings> HeadKickBall { get; init; } = new(new());

    /// <summary>The chance of kicking a ball at the feet, and not jumping over it.</summary>
    public DirectionSettings<ChanceParameter> KickOrJump { get; init; } = new(new());
}

/// <summary>A setting for each way the bot may face.</summary>
internal sealed record DirectionSettings<T>(T Left, T Right)
{
    public DirectionSettings(T both)
        : this(both, both)
    {
    }

    public T GetSettingWithDirection(Direction direction) => direction == Direction.Left ? Left : Right;
}

internal sealed record MovingSetting(float MoveSpeedLeft = 175, float MoveSpeedRight = 175);

internal sealed record JumpSettings(bool CanJump = true, float JumpForce = 10);

internal sealed record HeadKickBallSettings(bool CanJumpToKickBall = true, bool CanHeadKickBall = true, float JumpForce = 10);

/// <summary>So many times in ten.</summary>
internal sealed record ChanceParameter(int Chance = 5)
{
    private const int ChanceNumber = 10;

    public int InvertChance => ChanceNumber - Chance;

    public bool Roll() => Dice.Range(0, ChanceNumber) < Chance;
}

/// <summary>Which kicks the bot may use, and how it chooses between them.</summary>
internal sealed record KickBallSettings
{
    public bool CanKickOnJump { get; init; }

    /// <summary>Shoots under a player who is in the air.</summary>
    public bool CheckOnJumpPlayer { get; init; }

    /// <summary>Lobs a player who is far away.</summary>
    public bool CheckDistanceToPlayer { get; init; }

    /// <summary>The chance of kicking up.</summary>
    public ChanceParameter KickUpOrForward { get; init; } = new();

    public bool CanKickUp { get; init; } = true;

    public bool CanKickForward { get; init; } = true;

    public float KickUpStrength { get; init; } = 11;

    public float KickForwardStrength { get; init; } = 11;

    public bool IsCanAnyKickType => CanKickUp || CanKickForward;

    public bool IsCanAllKickType => CanKickUp && CanKickForward;
}
