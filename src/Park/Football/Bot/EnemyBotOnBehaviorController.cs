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
    private Attempt _attempt;

    private enum Attempt { None, Kick, Jump }

    private EnemyAiPlayer Bot => behaviorConditions.enemyAIPlayer;

    private bool FacesForward => Bot.CurrentDirection == Bot.StartDirection;

    private KickBallSettings KickSide => Side(_behaviorSetting.KickBall);

    private HeadKickBallSettings HeadSide => Side(_behaviorSetting.HeadKickBall);

    public void Init()
    {
        _skillet = Bot.PlayerSkillet;
        _skillet.OnBallAtLegs += BallOnLegsIsChecked;
        _skillet.OnBallAboveHead += BallOnHeadCheck;
        _skillet.LeftHeadKickZone.OnCheckBall += BallOnHeadToKickCheck;
    }

    public void SetBehaviorSettings(BehaviorSettingsData settings) => (_behaviorSetting, _attempt) = (settings, Attempt.None);

    protected override void OnUpdate()
    {
        if (_attempt == Attempt.Jump)
            TryJump();
        else if (_attempt == Attempt.Kick)
            TryKickBall();
    }

    protected override void OnDisable()
    {
        _attempt = Attempt.None;
        if (_skillet is null)
            return;
        _skillet.OnBallAtLegs -= BallOnLegsIsChecked;
        _skillet.OnBallAboveHead -= BallOnHeadCheck;
        _skillet.LeftHeadKickZone.OnCheckBall -= BallOnHeadToKickCheck;
    }

    private T Side<T>(DirectionSettings<T> settings) => settings.GetSettingWithDirection(Bot.CurrentDirection);

    private void BallOnLegsIsChecked(bool hasEntered) =>
        _attempt = !hasEntered || !KickSide.IsCanAnyKickType ? Attempt.None : PrefersKicking() ? Attempt.Kick : Attempt.Jump;

    private bool PrefersKicking()
    {
        if ((FacesForward && behaviorConditions.DistanceBetweenPlayers > FreeKickDistance) || !Side(_behaviorSetting.Jump).CanJump)
            return true;
        return Bot.IsJump ? KickSide.CanKickOnJump : Side(_behaviorSetting.KickOrJump).Roll();
    }

    private void TryJump()
    {
        if (behaviorConditions.ball.IsJumpable)
            Bot.Jump(Side(_behaviorSetting.Jump).JumpForce);
    }

    private void TryKickBall()
    {
        var side = KickSide;
        if (ChooseKick(side) is { } type)
            Bot.KickBall(type, type == KickType.Up ? side.KickUpStrength : side.KickForwardStrength);
    }

    private KickType? ChooseKick(KickBallSettings side) => side switch
    {
        { IsCanAnyKickType: false } => null,
        { CanKickForward: true, CheckOnJumpPlayer: true } when behaviorConditions.playerController.IsJump => KickType.Forward,
        { CanKickForward: true, CheckDistanceToPlayer: true } when behaviorConditions.DistanceBetweenPlayers > LobDistance =>
            KickType.Up,
        { IsCanAllKickType: true } => side.KickUpOrForward.Roll() ? KickType.Up : KickType.Forward,
        { CanKickForward: true } => KickType.Forward,
        _ when FacesForward => KickType.Up,
        _ when MathF.Abs(Bot.Node.Position.X - behaviorConditions.leftRangePoint.Position.X) <= BackKickRange => KickType.Up,
        _ => null,
    };

    private void BallOnHeadCheck(bool hasEntered)
    {
        if (hasEntered && HeadSide.CanJumpToKickBall)
            Bot.Jump(HeadSide.JumpForce);
    }

    private void BallOnHeadToKickCheck(bool hasEntered)
    {
        if (hasEntered && HeadSide.CanHeadKickBall)
            Bot.KickBallHead(true);
    }
}
