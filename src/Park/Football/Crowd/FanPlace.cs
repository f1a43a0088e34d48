/*
 * Gives one fan two spots, one to stand at and one to sit at.
 */
namespace ZideridVelora.Park.Football.Crowd;

/// <summary>A seat on the stands.</summary>
internal sealed class FanPlace : Component
{
    [Authored] internal Node stayPoint;
    [Authored] internal Node sitPoint;

    public Node StayPoint => stayPoint;

    public Node SitPoint => sitPoint;
}
