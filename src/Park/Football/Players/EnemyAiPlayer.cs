/*
 * Gives the bot its commands over the shared body: walking sets axis and speed, while kicks and
 * jumps are each limited by a flag that a delayed call restores. Playing and the bot's logic are
 * switched on and off together.
 */
using ZideridVelora.Park.Football.Bot;
using ZideridVelora.Park.Football.Figures;
using ZideridVelora.Park.Football.Pitch;

namespace ZideridVelora.Park.Football.Players;

/// <summary>The footballer that the bot commands. It must rest between kicks, and between jumps.</summary>
internal sealed class EnemyAiPlayer : PlayerControllerBase
{
    [Authored] internal float delayToNextKickBall = 1;
    [Authored] internal float delayToNextJump = 1;
    [Authored] internal AIPlayerStatesLogic statesLogic;
    [Authored] internal EnemyBotOnBehaviorController enemyBotOnBehaviorController;
    private bool _isCanJump = true;
    private bool _isKickRested = true;

    public void MoveRight(float speed) => (HorizontalAxis, speedMove) = (1, speed);

    public void MoveLeft(float speed) => (HorizontalAxis, speedMove) = (-1, speed);

    public void Stay() => Stand();

    public void KickBall(KickType type, float strength)
    {
        if (!_isKickRested)
            return;
        // The rest starts even if the base class then refuses the kick, for example in
        // mid-landing.
        _isKickRested = false;
        // The strength is read again when the foot meets the ball, 0.28 seconds later. The default
        // rest of 1 second keeps another kick from changing it before then.
        ParametersOf(type).strength = strength;
        KickBallWithType(type);
        CallLater(() => _isKickRested = true, delayToNextKickBall, realTime: true);
    }

    public void Jump(float force)
    {
        if (!_isCanJump)
            return;
        (_isCanJump, jumpForce) = (false, force);
        StartJump();
        CallLater(() => _isCanJump = true, delayToNextJump, realTime: true);
    }

    public override void InitPlayer(FootballCharacter character, Vector2 position, Direction direction, FootballGate gate)
    {
        // The base comes first, so that the character is in place when the behaviour starts.
        base.InitPlayer(character, position, direction, gate);
        enemyBotOnBehaviorController.Init();
    }

    public override void StartPlay()
    {
        base.StartPlay();
        statesLogic.AllowActivity();
    }

    public override void StopPlaying()
    {
        base.StopPlaying();
        statesLogic.DisallowActivity();
    }
}
