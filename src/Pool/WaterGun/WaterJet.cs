/*
 * Draws a jet that follows the pointer: a press shows jet and splash, each held frame aims and
 * stretches the jet and moves the splash, and a release hides both. Initialize has to hand over a
 * camera first, as OnUpdate does nothing without one.
 */
namespace ZideridVelora.Pool.WaterGun;

/// <summary>The water from the gun's nozzle to the finger, with a splash where it lands.</summary>
internal sealed class WaterJet : Component
{
    [Authored] internal Node _waterJetRoot;
    [Authored] internal float _distanceModifier = 1;
    [Authored] internal float _angleDiff = -90;
    [Authored] internal Node _splashRoot;
    private Camera? _camera;

    public void Initialize(Camera camera) => _camera = camera;

    public void Disable()
    {
        Enabled = false;
        // Once updates stop, a release can no longer hide the water, so it is hidden here.
        Show(false);
    }

    protected override void OnUpdate()
    {
        if (PauseManager.IsPaused() || _camera is null)
            return;
        if (Mouse.WasPressed())
            Show(true);
        if (Mouse.IsHeld())
        {
            var point = _camera.ScreenToWorld(Mouse.Position);
            _splashRoot.Position = new(point, 0);
            _splashRoot.Rotation = Quaternion.Identity;
            var root = _waterJetRoot.Position;
            _waterJetRoot.LocalAngle = VectorUtils.GetAngleToTarget2D(root, new(point, 0)) + _angleDiff;
            var scale = _waterJetRoot.LocalScale;
            // X keeps its scale and Y takes the length: from (0, 0) to (3, 4) with a modifier of
            // 1, Y becomes 5.
            _waterJetRoot.LocalScale = new(scale.X, Vector2.Distance(root.XY, point) * _distanceModifier, 1);
        }
        if (Mouse.WasReleased())
            Show(false);
    }

    private void Show(bool shown) => _waterJetRoot.Active = _splashRoot.Active = shown;
}
