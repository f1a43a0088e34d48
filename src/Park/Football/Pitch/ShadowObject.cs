/*
 * Each frame moves the shadow's X towards the target and leaves its Y alone, then derives scale
 * and alpha from the height between them.
 */
namespace ZideridVelora.Park.Football.Pitch;

/// <summary>A shadow that slides along the ground under its target, and shrinks and fades as that rises.</summary>
internal sealed class ShadowObject : Component
{
    private const float FollowFactor = 10;

    [Authored] internal Node targetObject;
    [Authored] internal float trackElapsedOnX = 6.5f;
    [Authored] internal float minTrackDistanceY = 0.1f;
    [Authored] internal float maxTrackDistanceY = 10;
    [Authored] internal Vector2 minScale = new(0.1f);
    [Authored] internal Vector2 maxScale = Vector2.One;
    [Authored] internal float minAlpha = 0.2f;
    [Authored] internal float maxAlpha = 0.35f;
    [Authored] internal SpriteRenderer spriteRenderer;

    protected override void OnUpdate()
    {
        var (here, target) = (Node.Position2D, targetObject.Position2D);
        // With the default 6.5, a frame of 0.01 seconds closes 65% of the gap.
        Node.Position2D = here.WithX(Scalar.Lerp(here.X, target.X, Clock.DeltaTime * trackElapsedOnX * FollowFactor));

        var height = MathF.Abs(here.Y - target.Y);
        // With the defaults, a height of 5 gives 5 / 9.9, or about 0.505: a scale near 0.55 and an
        // alpha near 0.27.
        var share = height < minTrackDistanceY ? 0 : height > maxTrackDistanceY ? 1 : height / (maxTrackDistanceY - minTrackDistanceY);
        Node.LocalScale = Vector2.Lerp(maxScale, minScale, share).WithZ(Node.LocalScale.Z);
        spriteRenderer.Alpha = float.Lerp(maxAlpha, minAlpha, share);
    }
}
