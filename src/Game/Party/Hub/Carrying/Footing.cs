namespace ZideridVelora.Party.Hub.Carrying;

/// <summary>Keeps a walker on the ground: the lower on the screen the further in front, and falling when let go in mid-air.</summary>
internal sealed class Footing : Component
{
    private const float DepthPerUnit = 0.1f;
    /// <summary>Below all ground, so that someone who is carried, at depth 0, is in front of everything.</summary>
    private const float NearestY = -7;
    private const float Gravity = 45;

    private bool _isStanding;
    private float _fallSpeed;

    private NavAgent Agent => field ??= Node.Require<NavAgent>();

    public static float DepthAt(float y) => (y - NearestY) * DepthPerUnit;

    protected override void OnLateUpdate()
    {
        // Whoever has switched the agent off places the person: a finger, a seat or the pool.
        if (!Agent.Enabled)
        {
            (_isStanding, _fallSpeed) = (false, 0);
            return;
        }

        var at = Node.Position2D;
        if (!_isStanding)
        {
            var way = (NavArea.NearestPoint(at) ?? at) - at;
            _fallSpeed += Gravity * Clock.DeltaTime;
            var step = _fallSpeed * Clock.DeltaTime;
            _isStanding = way.Length() <= step;
            at += _isStanding ? way : way.Normalized * step;
        }

        Node.Position = at.WithZ(DepthAt(at.Y));
    }
}
