/*
 * Lets the player choose a serving and then swaps the scene to the kitchen. StateStartedLogic dims
 * the screen and slides the panel in, Offer opens the buttons, and Choose records the tapped
 * serving and fades to full. OpenKitchen does the swap under the full fade, hands the serving to
 * the controller and completes the state when the fade has cleared.
 */
namespace ZideridVelora.Pool.IceCream;

/// <summary>The serving step: over a half-dark view of the client, the player taps cone, cup or waffles, and the kitchen opens.</summary>
internal sealed class ChooseIceCreamTypeState : IceCreamState
{
    private const float FadeSeconds = 0.5f;
    private const float DimAlpha = 0.7f;
    private static readonly Vector2 KitchenView = new(0, -1.77f);

    [Authored] internal IceCreamCharacterController _characterController;
    [Authored] internal IceCreamController _iceCreamController;
    [Authored] internal IceCreamButton[] _buttons = [];
    [Authored] internal Graphic _fadeScreen;
    [Authored] internal Node _firstStep;
    [Authored] internal Node _secondStep;
    [Authored] internal DefaultMovePanel _movePanel;
    [Authored] internal IceCreamFingerTutorial _tutorial;
    [Authored] internal IceCreamHelper _iceCreamHelper;
    [Authored] internal Vector3 _fingerScale = new(0.8f, 0.8f, 0.8f);
    private IceCream? _currentIceCream;

    public override void StateStartedLogic()
    {
        Touches.MultiTouchEnabled = false;
        _fadeScreen.Alpha = DimAlpha;
        // The buttons stay untouchable while the panel slides; Offer enables them once it has
        // arrived.
        foreach (var button in _buttons)
            button.DisableCollider();
        _movePanel.Show(Offer);
    }

    public override void EndState()
    {
        foreach (var button in _buttons)
            button.OnChooseIceCream -= Choose;
    }

    protected override void OnCreate() => _fadeScreen.Alpha = 0;

    private void Offer()
    {
        AudioLauncher.PlayVoice(SoundNames.HelpMeChoosePhrase);
        var shown = Dice.Pick(_buttons);
        // The finger lives in the world and the button on the screen, so the button's centre is
        // converted and laid on z = 0.
        _tutorial.ShowTapFinger(Camera.Main!.ScreenToWorld(((RectNode)shown.Node).ScreenCenter).WithZ(0), _fingerScale);
        foreach (var button in _buttons)
        {
            button.EnableCollider();
            button.OnChooseIceCream += Choose;
        }
    }

    private void Choose(IceCream serving)
    {
        // The handlers stay attached until EndState, so this check makes the first choice final.
        if (_currentIceCream is not null)
            return;
        _tutorial.HideFinger();
        AudioLauncher.PlaySound(SoundNames.IceCreamSelectionClick);
        _currentIceCream = serving;
        _iceCreamHelper.SetSpriteRendererHelper(serving.GetHelperObjectSpriteRenderer());
        foreach (var button in _buttons)
            button.DisableCollider();
        _movePanel.Hide();
        // Half a second to cover the screen and another half to clear it: the state completes
        // about one second after the tap.
        _fadeScreen.FadeTo(1, FadeSeconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(OpenKitchen);
    }

    private void OpenKitchen()
    {
        var serving = _currentIceCream!;
        Camera.Main!.Node.Position = KitchenView.WithZ(Camera.UsualZ);
        _characterController.WatchFromTheHatch();
        _firstStep.Active = false;
        _secondStep.Active = true;
        serving.ShowStand();
        // Activated before the hand-over; IceCream.FirstActive also finds only active servings.
        serving.Node.Active = true;
        _iceCreamController.InitIceCream(serving);
        _characterController.CurrentCharacter?.IceCloud?.Hide();
        _fadeScreen.FadeTo(0, FadeSeconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(SetCompleteState);
    }
}
