/*
 * Runs the decoration step around three signals: a tapped button, the serving's OnSetItem and the
 * end of the cloud's shrinking. Choose passes the tapped decoration to the serving, whose event
 * leads to DecorSet. DecorSet hides the hint and completes the state once the cloud is gone.
 * EndState removes the handlers and hides the panel.
 */
namespace ZideridVelora.Pool.IceCream;

/// <summary>The decoration step: the client's cloud shows what it wishes for, and a tap on any decoration puts it on top.</summary>
internal sealed class IceCreamDecorState : IceCreamState
{
    private const float WishScale = 0.4f;

    [Authored] internal DefaultMovePanel _movePanel;
    [Authored] internal IceCreamDecorUI[] _decorButtons = [];
    [Authored] internal IceCreamController _controller;
    [Authored] internal IceCreamCharacterController _characterController;
    [Authored] internal IceCreamFingerTutorial _tutorial;
    [Authored] internal Vector3 _fingerScale = new(0.6f, 0.6f, 0.6f);
    [Authored] internal Vector3 _offsetForFinger = new(0, -0.65f, 0);
    private IceCream? _serving;
    private bool _isSet;

    public override void StateStartedLogic()
    {
        AudioLauncher.PlayGoodActionPhrase();
        foreach (var decor in _decorButtons)
            decor.OnChooseDecor += Choose;
        _serving = _controller.IceCream;
        _serving!.OnSetItem += DecorSet;
        _movePanel.Show(() =>
        {
            // The hint points at the second button, so it needs at least two; with fewer the panel
            // opens without a hint.
            if (_decorButtons.Length > 1)
                _tutorial.ShowTapFinger(Camera.Main!.ScreenToWorld(((RectNode)_decorButtons[1].Node).ScreenCenter).WithZ(0) + _offsetForFinger, _fingerScale);
        });
        if (_characterController.CurrentCharacter?.IceCloud is { } cloud)
        {
            cloud.Show();
            // Sprinkle is null when the serving offers no decorations; the cloud then opens
            // without a picture.
            cloud.ShowMainSprite(_serving.IceGenerator.Sprinkle?.IngridientSprite, WishScale);
        }
    }

    public override void EndState()
    {
        // The state can also be completed by the controller's shortcut, without DecorSet, so a
        // waiting hint is cancelled here too.
        _tutorial.HideFinger();
        _serving?.OnSetItem -= DecorSet;
        foreach (var decor in _decorButtons)
            decor.OnChooseDecor -= Choose;
        _movePanel.Hide();
    }

    private void Choose(IngridientIceCreamSO decoration)
    {
        AudioLauncher.PlaySound(SoundNames.AddDecorToIceCream, 1);
        _serving?.SetDecor(decoration);
    }

    private void DecorSet()
    {
        // The buttons stay subscribed while the cloud shrinks, so another tap may raise the event
        // again; only the first one starts the completion.
        if (_isSet)
            return;
        _isSet = true;
        _tutorial.HideFinger();
        // With a cloud, completion waits for its half-second shrink. With no client or no cloud it
        // comes at once, or the step would never end.
        if (_characterController.CurrentCharacter?.IceCloud is { } cloud)
            cloud.Hide(SetCompleteState);
        else
            SetCompleteState();
    }
}
