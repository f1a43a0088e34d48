namespace ZideridVelora.Common.Look.Scenery;

/// <summary>Rocks and bobs its node about the pose it starts in, as wind or water would.</summary>
internal sealed class Sway : Component
{
    // Neighbours move out of step, so the wind seems to travel along a row.
    private const float PhasePerUnit = 0.9f;

    [Authored] internal float _degrees;
    [Authored] internal Vector2 _reach;
    [Authored] internal float _seconds = 4;

    private Vector2 _restPosition;
    private Quaternion _restRotation;
    private float _phase;

    protected override void OnStart()
    {
        _restPosition = Node.LocalPosition2D;
        _restRotation = Node.LocalRotation;
        _phase = (Node.Position.X + Node.Position.Y) * PhasePerUnit;
    }

    protected override void OnUpdate()
    {
        _phase = (_phase + MathF.Tau * Clock.DeltaTime / _seconds) % MathF.Tau;
        var (sine, cosine) = MathF.SinCos(_phase);
        if (_degrees != 0)
        {
            Node.LocalRotation = _restRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _degrees * sine * Scalar.ToRadians);
        }

        if (_reach != Vector2.Zero)
        {
            Node.LocalPosition2D = _restPosition + _reach * new Vector2(sine, cosine);
        }
    }
}
