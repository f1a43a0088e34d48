/*
 * Turns zone events from the bot's figure into kicks, jumps and headers. Init subscribes to the
 * figure's zones; a ball at the feet makes BallOnLegsIsChecked raise one of two flags, and
 * OnUpdate acts on that flag in each frame until the ball leaves or new settings arrive. Headers
 * and jumps at a high ball act at once, without a flag. Settings are read for the side the bot
 * faces at that moment.
 */
using ZideridVelora.Park.Football.Players;

namespace ZideridVelora.Park.Football.Bot;

/// <summary>Decides when the bot kicks, jumps and heads. A try is repeated for as long as the ball stays at its feet.</summary>
internal sealed class EnemyBotOnBehaviorController : Component
{
    private const float FreeKickDistance = 4.5f;
    private const float LobDistance = 3;
    private const float BackKickRange = 4;

    [Authored] internal BehaviorConditions behaviorConditions;
    private BehaviorSettingsData _behaviorSetting = new();
    private FootballPlayerSkillet? _skillet;
    private bool _canTryKickBall;
    private bool _canTryJump;

    /// <summary>The zones of the bot's figure, once it has one.</summary>
    public FootballPlayerSkillet? BotCharSkillet => _skillet;

    private EnemyAiPlayer Bot => behaviorConditions.enemyAIPlayer;

    private bool FacesForward => Bot.CurrentDirection == Bot.StartDirection;

    private KickSideSettings KickSide => Side(_behaviorSetting.KickBall);

    private JumpSideSettings JumpSide => Side(_behaviorSetting.Jump);

    private HeadSideSettings HeadSide => Side(_behaviorSetting.HeadKickBall);

    /// <summary>
    /// Needs the bot's figure to exist already. OnDisable drops these subscriptions, so call it
    /// again after the component is re-enabled; a second call without that would handle each event
    /// twice.
    /// </summary>
    public void Init()
    {
        _skillet = Bot.PlayerSkillet;
        _skillet.OnBallAtLegs += BallOnLegsIsChecked;
        _skillet.OnBallAboveHead += BallOnHeadCheck;
        _skillet.LeftHeadKickZone.OnCheckBall += BallOnHeadToKickCheck;
    }

    public void SetBehaviorSettings(BehaviorSettingsData settings)
    {
        // Pending tries were chosen under the old settings, so they are dropped; the next try
        // waits for a new event from the feet zone.
        ClearTries();
        _behaviorSetting = settings;
    }

    /// <summary>A ball at the feet is kicked or jumped over, as the running behaviour's settings say.</summary>
    public void BallOnLegsIsChecked(bool hasEntered)
    {
        ClearTries();
        if (!hasEntered || !KickSide.IsCanAnyKickType)
            return;
        // Facing its starting direction with the player more than 4.5 units away, the bot kicks
        // without a roll; so it does where jumping is off.
        if ((FacesForward && behaviorConditions.DistanceBetweenPlayers > FreeKickDistance) || !JumpSide.canJump)
            _canTryKickBall = true;
        else if (Bot.IsJump)
            (_canTryKickBall, _canTryJump) = (KickSide.canKickOnJump, !KickSide.canKickOnJump);
        else if (Side(_behaviorSetting.KickOrJump).Roll())
            _canTryKickBall = true;
        else
            _canTryJump = true;
    }

    protected override void OnUpdate()
    {
        if (_skillet is null)
            return;
        if (_canTryJump)
            TryJump();
        if (_canTryKickBall)
            TryKickBall();
    }

    protected override void OnDisable()
    {
        ClearTries();
        if (_skillet is null)
            return;
        _skillet.OnBallAtLegs -= BallOnLegsIsChecked;
        _skillet.OnBallAboveHead -= BallOnHeadCheck;
        _skillet.LeftHeadKickZone.OnCheckBall -= BallOnHeadToKickCheck;
    }

    private T Side<T>(DirectionSettings<T> settings) where T : new() => settings.GetSettingWithDirection(Bot.CurrentDirection);

    private void ClearTries() => _canTryKickBall = _canTryJump = false;

    private void TryJump()
    {
        // The flag stays set, so the jump waits until the ball is jumpable.
        if (behaviorConditions.ball.IsJumpable)
            Bot.Jump(JumpSide.jumpForce);
    }

    private void TryKickBall()
    {
        var side = KickSide;
        if (ChooseKick(side) is { } type)
            Bot.KickBall(type, type == KickType.Up ? side.kickUpStrength : side.kickForwardStrength);
    }

    /// <summary>
    /// Arms are tried in order, so where checkOnJumpPlayer is set, an airborne player draws a
    /// forward kick before distance is weighed. The last three arms are reached without a forward
    /// kick allowed: facing away from its start direction, the bot then kicks up only within 4
    /// units of leftRangePoint. A chance of 5 kicks up on draws 0 to 4.
    /// </summary>
    private KickType? ChooseKick(KickSideSettings side) => side switch
    {
        { IsCanAnyKickType: false } => null,
        { canKickForward: true, checkOnJumpPlayer: true } when behaviorConditions.playerController.IsJump => KickType.Forward,
        { canKickForward: true, checkDistanceToPlayer: true } when behaviorConditions.DistanceBetweenPlayers > LobDistance =>
            KickType.Up,

        // The chance is of kicking up; the draw at or above it kicks forward.
        { IsCanAllKickType: true } => side.kickUpOrForward.Roll() ? KickType.Up : KickType.Forward,
        { canKickForward: true } => KickType.Forward,
        _ when FacesForward => KickType.Up,
        _ when MathF.Abs(Bot.Node.Position.X - behaviorConditions.leftRangePoint.Position.X) <= BackKickRange => KickType.Up,
        _ => null,
    };

    private void BallOnHeadCheck(bool hasEntered)
    {
        if (hasEntered && HeadSide.canJumpToKickBall)
            Bot.Jump(HeadSide.jumpForce);
    }

    private void BallOnHeadToKickCheck(bool hasEntered)
    {
        if (hasEntered && HeadSide.canHeadKickBall)
            Bot.KickBallHead(true);
    }
}
