namespace ZideridVelora.Picnic.FindMatch;

/// <summary>A flashlight below the tree: its beam reaches up to a light spot on a bird's place.</summary>
internal sealed class Flashlight : Component
{
    public const string Sound = "SFX_flashlight";
    private const float Volume = 0.6f;
    private const float Still = 1e-5f;

    /// <summary>The beam's start is the line's first point as laid out; this stays for the scene's own reference.</summary>
    [Authored] internal Node? _pointFrom;
    [Authored] internal Node _lightTransform;

    /// <summary>The visible beam, stretched from its own place to the light spot.</summary>
    [Authored] internal Node _lightRayMask;
    [Authored] internal Vector3 _lightPositionOffset;
    [Authored] internal float _scaleYRatio = 1.6f;
    [Authored] internal float _scaleXRatio = 0.91f;
    [Authored] internal float _startScaleX = 3.3369f;
    private LineRenderer _lineRenderer;

    public void TurnOn()
    {
        (_lineRenderer.StartColor, _lineRenderer.EndColor) = (Color.White, Color.White);
        AudioController.PlaySound(Sound, StreamGroup.FX, Volume);
        _lightTransform.Active = true;
    }

    public void TurnOff()
    {
        (_lineRenderer.StartColor, _lineRenderer.EndColor) = (Color.Clear, Color.Clear);
        _lightRayMask.Active = false;
        _lightTransform.Active = false;
    }

    public void LightTo(Vector3 point)
    {
        _lightTransform.Position = point;
        _lineRenderer.SetPoint(1, _lightTransform.Position + _lightPositionOffset);
        _lightRayMask.Active = true;
        SetLightRayMaskScale();
    }

    public void SetLightRayMaskScale()
    {
        var reach = _lightTransform.Position - _lightRayMask.Position;
        var direction = reach.Length() > Still ? Vector2.Normalize(reach.XY) : Vector2.Zero;
        _lightRayMask.LocalScale = new(_startScaleX * _scaleXRatio, reach.XY.Length() * _scaleYRatio, 1);
        _lightRayMask.Angle = MathF.Atan2(direction.Y, direction.X) * Scalar.ToDegrees - 90;
    }

    protected override void OnCreate()
    {
        _lineRenderer = Node.Require<LineRenderer>();
        _lineRenderer.PointCount = 2;
        _lineRenderer.SetPoint(1, _lightTransform.Position + _lightPositionOffset);
    }

    protected override void OnStart() => TurnOff();
}
