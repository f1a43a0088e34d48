namespace ZideridVelora.Characters.Dressing;

/// <summary>A hand that taps one place of a dressing room, until a tab is pressed or it is told to go.</summary>
internal sealed class DressingTutorial : Component
{
    [Authored] internal Node _tapPosition;

    private FingerTutorial? _finger;

    public void ShowFinger()
    {
        HideFinger();
        _finger = Hints.Tap(_tapPosition);
    }

    public void HideFinger() => _finger?.Stop();

    protected override void OnEnable() => UIButtonShowPanel.OnClick += HideFinger;

    protected override void OnDisable()
    {
        UIButtonShowPanel.OnClick -= HideFinger;
        HideFinger();
    }

    private void HideFinger(UIButtonShowPanel pressed) => HideFinger();
}
