using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.Match;

namespace ZideridVelora.Beach.Volleyball.Players;

/// <summary>A trigger in front of the player that measures the angle at which the ball comes in, for the ready pose.</summary>
internal sealed class ColliderHitBall : Component, ITriggerListener
{
    private const double NoLength = 1e-15;

    [Authored] internal SetterHitBallAnimator? _ballAnimator;
    private Vector2 _firstEnterPoint;
    private Vector2 _secondEnterPoint;
    private bool _onTRigger;

    /// <summary>In degrees, between the way down from the first point and the ball's way in.</summary>
    public static float EntryAngle(Vector2 first, Vector2 second)
    {
        var reference = new Vector2(first.X, -1);
        var travel = second - first;
        var lengths = (double)reference.Length() * travel.Length();
        if (lengths < NoLength)
            return 0;
        var cosine = Math.Clamp(Vector2.Dot(reference, travel) / lengths, -1, 1);
        return (float)(Math.Acos(cosine) * 180 / Math.PI);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsInRally() || other.Node.Get<BallController>() is not { } ball)
            return;
        _firstEnterPoint = ball.Node.Position2D;
        _onTRigger = false;
    }

    public void OnTriggerStay(Collider other)
    {
        if (_onTRigger || !IsInRally() || other.Node.Get<BallController>() is not { } ball)
            return;
        _onTRigger = true;
        _secondEnterPoint = ball.Node.Position2D;
        _ballAnimator?.PlayAnim(EntryAngle(_firstEnterPoint, _secondEnterPoint));
    }

    private static bool IsInRally() => !VolleyBallController.gameIsRestart && !VolleyBallController.gameWaitFirstHit;
}
