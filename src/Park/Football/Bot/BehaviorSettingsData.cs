namespace ZideridVelora.Park.Football.Bot;

/// <summary>How the bot walks, kicks and jumps while one behaviour runs. Each setting but the pace has a side for each facing.</summary>
internal sealed class BehaviorSettingsData
{
    [Authored] internal MovingSetting movingSettings = new();
    [Authored] internal KickBallSettings kickBallSettings = new();
    [Authored] internal JumpSettings jumpSettings = new();
    [Authored] internal HeadKickBallSettings headKickBallSettings = new();

    /// <summary>The chance of kicking a ball at the feet, and not jumping over it.</summary>
    [Authored] internal KickOrJumpChance kickOrJumpChance = new();

    public MovingSetting Moving => movingSettings;

    public KickBallSettings KickBall => kickBallSettings;

    public JumpSettings Jump => jumpSettings;

    public HeadKickBallSettings HeadKickBall => headKickBallSettings;

    public KickOrJumpChance KickOrJump => kickOrJumpChance;
}

/// <summary>A setting for each way the bot may face.</summary>
internal abstract class DirectionSettings<T> where T : new()
{
    [Authored] internal T left = new();
    [Authored] internal T right = new();

    public T Left => left;

    public T Right => right;

    public T GetSettingWithDirection(Direction direction) => direction == Direction.Left ? left : right;
}

internal sealed class KickBallSettings : DirectionSettings<KickSideSettings>;

internal sealed class JumpSettings : DirectionSettings<JumpSideSettings>;

internal sealed class HeadKickBallSettings : DirectionSettings<HeadSideSettings>;

internal sealed class KickOrJumpChance : DirectionSettings<ChanceParameter>;

/// <summary>Paces in fiftieths of a unit a second.</summary>
internal sealed class MovingSetting
{
    [Authored] internal float moveSpeedLeft = 175;
    [Authored] internal float moveSpeedRight = 175;
}

/// <summary>Which kicks the bot may use on one side, and how it chooses between them.</summary>
internal sealed class KickSideSettings
{
    [Authored] internal bool canKickOnJump;

    /// <summary>Shoots under a player who is in the air.</summary>
    [Authored] internal bool checkOnJumpPlayer;

    /// <summary>Lobs a player who is far away.</summary>
    [Authored] internal bool checkDistanceToPlayer;

    /// <summary>The chance of kicking up.</summary>
    [Authored] internal ChanceParameter kickUpOrForward = new();
    [Authored] internal bool canKickUp = true;
    [Authored] internal bool canKickForward = true;
    [Authored] internal float kickUpStrength = 11;
    [Authored] internal float kickForwardStrength = 11;

    public bool IsCanAnyKickType => canKickUp || canKickForward;

    public bool IsCanAllKickType => canKickUp && canKickForward;
}

internal sealed class JumpSideSettings
{
    [Authored] internal bool canJump = true;
    [Authored] internal float jumpForce = 10;
}

internal sealed class HeadSideSettings
{
    [Authored] internal bool canJumpToKickBall = true;
    [Authored] internal bool canHeadKickBall = true;
    [Authored] internal float jumpForce = 10;
}

/// <summary>So many times in ten.</summary>
internal sealed class ChanceParameter
{
    public const int ChanceNumber = 10;

    [Authored] internal int chance = 5;

    public int Chance => chance;

    public int InvertChance => ChanceNumber - chance;

    /// <summary>Draws one of ten, and tells whether it is below the chance.</summary>
    public bool Roll() => Dice.Range(0, ChanceNumber) < chance;
}
