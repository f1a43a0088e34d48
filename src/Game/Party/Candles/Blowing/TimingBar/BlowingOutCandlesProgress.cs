namespace ZideridVelora.Party.Candles.Blowing.TimingBar;

/// <summary>Swings the needle of a timing bar, a way to blow by a well-timed press. No scene has one at present.</summary>
internal sealed class BlowingOutCandlesProgress : Component
{
    private const float EndAngle = -98;
    private const float SwingSeconds = 2;

    [Authored] internal Node _sliderBlowing;

    public void StartAction() => _sliderBlowing.RotateTo(EndAngle, SwingSeconds, Turn.Full).Eased(Ease.Linear).Yoyo().OwnedBy(this);
}
