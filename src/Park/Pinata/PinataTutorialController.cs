using ZideridVelora.Park.Selection;

namespace ZideridVelora.Park.Pinata;

/// <summary>Points at the button for the height of the pinata within reach, until any kick button is pressed.</summary>
internal sealed class PinataTutorialController : Component
{
    // The buttons stand at the right edge, so the hand reaches to them from the left.
    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    [Authored] internal (TrigerCollider Zone, Button Button)[] _heights;
    private FingerTutorial? _hint;
    private Action? _onFinish;

    public void StartTutorial(Action onFinish)
    {
        _onFinish = onFinish;
        foreach (var (zone, button) in _heights)
        {
            button.Clicked += Finish;
            zone.SetTrigetAction<Pinata>(() => PointAt(button));
            // Only now, so that a pinata that already hangs in the zone is seen to enter it.
            zone.Node.Active = true;
        }
    }

    private void PointAt(Button button)
    {
        _hint?.Stop();
        _hint = Hints.Tap(button.Node).ChangeScale(Mirrored);
    }

    private void Finish()
    {
        _hint?.Stop();
        foreach (var (zone, button) in _heights)
        {
            zone.DeActiveta();
            button.Clicked -= Finish;
        }
        _onFinish?.Invoke();
    }
}
