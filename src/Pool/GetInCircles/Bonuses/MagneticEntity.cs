namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>A pickup that the boat's magnet pulls: in half a second it reaches the boat, following it as it moves.</summary>
internal sealed class MagneticEntity : Component
{
    public const float MagnetizeTime = 0.5f;

    private Node _transform = null!;

    public void MagnetizeTo(Node source)
    {
        var start = _transform.Position;
        this.LerpUpdate(MagnetizeTime, t => _transform.Position = start + t * (source.Position - start), static t => t);
    }

    protected override void OnCreate() => _transform = Node;
}
