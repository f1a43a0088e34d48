/*
 * Bundles three pairs of ball zones, left and right, with the footballer's trunk. Each event here
 * stands for a pair: subscribers hear both zones and aren't told which one reported. FlipColliders
 * keeps just the zones of the faced side switched on, so it has to run at each turn.
 */
using ZideridVelora.Park.Football.Pitch;

namespace ZideridVelora.Park.Football.Players;

/// <summary>A footballer's solid parts, and the zones in which the ball can be played.</summary>
internal sealed class FootballPlayerSkillet : Component
{
    [Authored] internal CheckBallCollision leftCheckBallCollision;
    [Authored] internal CheckBallCollision rightCheckBallCollision;
    [Authored] internal CheckBallCollision leftHeadKickZone;
    [Authored] internal CheckBallCollision rightHeadKickZone;
    [Authored] internal CheckBallCollision leftHeadCheckBallJumpZone;
    [Authored] internal CheckBallCollision rightHeadCheckBallJumpZone;
    [Authored] internal Node body;

    public event Action<bool> OnBallAtLegs
    {
        // Nothing is stored here; the handler goes straight to both zones. Removal must therefore
        // be given the same handler, and reaches the same two zones.
        add => Array.ForEach([leftCheckBallCollision, rightCheckBallCollision], zone => zone.OnCheckBall += value);
        remove => Array.ForEach([leftCheckBallCollision, rightCheckBallCollision], zone => zone.OnCheckBall -= value);
    }

    public event Action<bool> OnBallAtHead
    {
        add => Array.ForEach([leftHeadKickZone, rightHeadKickZone], zone => zone.OnCheckBall += value);
        remove => Array.ForEach([leftHeadKickZone, rightHeadKickZone], zone => zone.OnCheckBall -= value);
    }

    public event Action<bool> OnBallAboveHead
    {
        add => Array.ForEach([leftHeadCheckBallJumpZone, rightHeadCheckBallJumpZone], zone => zone.OnCheckBall += value);
        remove => Array.ForEach([leftHeadCheckBallJumpZone, rightHeadCheckBallJumpZone], zone => zone.OnCheckBall -= value);
    }

    public CheckBallCollision LeftHeadKickZone => leftHeadKickZone;

    public Node Body => body;

    /// <summary>Leaves on only the zones of the side that is faced.</summary>
    public void FlipColliders(Direction direction)
    {
        ReadOnlySpan<CheckBallCollision> zones =
        [
            leftCheckBallCollision, leftHeadKickZone, leftHeadCheckBallJumpZone,
            rightCheckBallCollision, rightHeadKickZone, rightHeadCheckBallJumpZone,
        ];
        // The direction authored on each zone decides, not the field that holds it. Facing right,
        // for example, switches on the zones marked right and switches off the others.
        foreach (var zone in zones)
            zone.SwitchActive(zone.direction == direction);
    }

    public void AllowSkillet() => Node.Active = true;

    public void DisallowSkillet() => Node.Active = false;
}
