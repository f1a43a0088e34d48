/*
 * Turns a press into one HitBall on the bound character, then ignores presses until IeFreeze ends.
 * The rest is kept in _isInteractive, apart from the base class's _interaction, so both must be
 * true for a press to hit.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.BallGame.Ui;

/// <summary>Hits as it goes down, then rests for a second so that one tap is one hit.</summary>
internal sealed class UIBallGameButtonHit : UIBallGameCharacterButton
{
    private const float FreezeSeconds = 1;

    [Authored] internal bool _isInteractive = true;
    private bool _isPressed;
    private Routine? _freeze;

    /// <summary>
    /// Static events outlive their listeners, so they are emptied when the game loop resets.
    /// </summary>
    static UIBallGameButtonHit() => GameLoop.WasReset += () => (OnPressed, OnUnpressed) = (null, null);

    public static event Action? OnPressed;

    public static event Action? OnUnpressed;

    public bool IsPressed => _isPressed;

    protected override void ButtonPressed()
    {
        if (!_isInteractive)
            return;
        StopRoutine(_freeze);
        _freeze = StartRoutine(IeFreeze());
        _isPressed = true;
        Character?.HitBall();
        OnPressed?.Invoke();
    }

    protected override void ButtonUnpressed()
    {
        // Not held back by the rest: OnUnpressed is raised even for a press that was ignored.
        _isPressed = false;
        OnUnpressed?.Invoke();
    }

    private IEnumerator IeFreeze()
    {
        _isInteractive = false;
        yield return Wait.Seconds(FreezeSeconds);
        _isInteractive = true;
    }
}
