/*
 * Holds the authored aim of a kick and makes a slightly random vector from it, mirrored in X by
 * the direction.
 */
namespace ZideridVelora.Park.Football.Players;

internal enum KickType { Up, Forward }

/// <summary>The aim and strength of one kind of kick.</summary>
internal sealed class KickBallParameters
{
    [Authored] internal Vector2 kickDirection = new(85, 200);
    [Authored] internal float strength = 10;
    [Authored] internal float percentScatter = 5;

    public Vector2 KickForce => kickDirection * strength;

    public Vector2 RandomKickDirection(Direction direction) => new(Scatter(KickForce.X) * (int)direction, Scatter(KickForce.Y));

    /// <summary>
    /// A scatter of 5 gives a factor from 0.95 to 1.05. X and Y are drawn separately, so the angle
    /// varies too.
    /// </summary>
    private float Scatter(float value) => value * (1 + Dice.Range(-percentScatter, percentScatter) / 100);
}
