using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Picnic.FlySnake;

/// <summary>A hand tapping at the start; the first press anywhere takes it away and starts the flight.</summary>
internal sealed class FlySnakeTutorial : Component
{
    private const int Loops = 100;

    [Authored] internal Node _startFingerPos;
    private FingerTutorial? _finger;

    public event Action? OnHideFinger;

    public void ShowFingerTup() => _finger = new FingerTutorial(new Tap(_startFingerPos)).SetLoops(Loops).Play();

    public void HideFinger()
    {
        if (_finger is null)
            return;
        OnHideFinger?.Invoke();
        _finger.Stop();
        _finger = null;
        Node.Destroy();
    }

    protected override void OnUpdate()
    {
        if (Mouse.WasPressed())
            HideFinger();
    }
}
