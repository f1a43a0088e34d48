namespace ZideridVelora.Pool.WaterGun;

/// <summary>The water gun at the bottom of the screen: it turns to the finger and sprays while the finger is held.</summary>
internal sealed class Gun : Component
{
    [Authored] internal WaterJet _waterJet;
    [Authored] internal Node _gunRoot;
    [Authored] internal float _angleDiff;
    [Authored] internal string _sound = "";
    private Camera? _camera;
    private PlayingSound? _playingSound;

    public void Initialize(Camera camera)
    {
        _camera = camera;
        _waterJet.Initialize(camera);
    }

    public void Enable()
    {
        Enabled = true;
        _waterJet.Enabled = true;
    }

    public void Disable()
    {
        Enabled = false;
        _waterJet.Disable();
    }

    protected override void OnDisable() => StopSpraying();

    protected override void OnUpdate()
    {
        // Let go during a pause, the spraying still stops.
        if (Mouse.WasReleased())
            StopSpraying();
        if (PauseManager.IsPaused() || _camera is null)
            return;
        if (Mouse.WasPressed())
            _playingSound = AudioController.PlaySound(_sound, StreamGroup.FX, 0.2f, loop: true);
        if (Mouse.IsHeld())
            _gunRoot.LocalAngle = VectorUtils.GetAngleToTarget2D(_gunRoot.Position, new(_camera.ScreenToWorld(Mouse.Position), 0)) + _angleDiff;
    }

    private void StopSpraying()
    {
        _playingSound?.Stop();
        _playingSound = null;
    }
}
