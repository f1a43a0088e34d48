namespace ZideridVelora.Picnic.BBQ.Grill;

/// <summary>
/// Opens and closes the tongs' two jaws, the right one mirroring the left. It keeps the angle itself: read back from the
/// node, an angle below zero would come back near 360 and spring the jaws open.
/// </summary>
internal sealed class BBQTweezersAnimator : Component
{
    [Authored] internal Node _pivotR;
    [Authored] internal Node _pivotL;
    [Authored] internal float _closedZ = -2;
    [Authored] internal float _startZL = 5;

    /// <summary>Degrees a second.</summary>
    [Authored] internal float _animSpeed = 0.1f;
    private bool _closed;
    private float _angle;

    public float Angle => _angle;

    public void SetItemInTweezers(bool closed) => _closed = closed;

    protected override void OnStart() => Pose(_startZL);

    protected override void OnUpdate()
    {
        var step = Clock.DeltaTime * _animSpeed;
        Pose(Math.Clamp(_angle + (_closed ? -step : step), _closedZ, _startZL));
    }

    private void Pose(float angle)
    {
        _angle = angle;
        _pivotL.LocalAngle = angle;
        _pivotR.LocalAngle = -angle;
    }
}
