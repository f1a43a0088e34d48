namespace ZideridVelora.Pool.HitRings.Input;

/// <summary>The gauge beside the ring being pulled: its segments light up one after another as the pull grows.</summary>
internal sealed class ForcePowerVisual : Component
{
    private static readonly Vector3 OutOfView = new(1000, 0, 0);

    /// <summary>From the lowest segment to the highest.</summary>
    [Authored] internal SpriteRenderer[] _powerSprits = [];

    public void SetPower(float power, Quaternion rotation, Vector3 position)
    {
        var count = _powerSprits.Length;
        for (var i = 0; i < count; i++)
            _powerSprits[i].Alpha = SegmentAlpha(power, i, count);
        Node.Position = position;
        Node.Rotation = rotation;
    }

    /// <summary>Segment i of n is empty up to a power of i/n and full from (i + 1)/n.</summary>
    internal static float SegmentAlpha(float power, int segment, int count) => Math.Clamp(power * count - segment, 0, 1);

    protected override void OnStart() => SetPower(0, Quaternion.Identity, OutOfView);
}
