/*
 * Runs the spoon step around the serving's OnSetItem event. Starting subscribes to the serving and
 * the list's spoons and slides the list in; the event reaches SpoonSet, which completes the state
 * once the client's cloud has hidden, or at once when there is no cloud. EndState takes the
 * subscriptions off and hides what the step showed.
 */
namespace ZideridVelora.Pool.IceCream;

/// <summary>The spoon step: a list of spoons slides in, and one is pulled out and stuck into the ice cream.</summary>
internal sealed class IceCreamSpoonState : IceCreamState
{
    private const float AddVolume = 0.6f;

    [Authored] internal DefaultMovePanel _movePanel;
    [Authored] internal IceCreamCharacterController _characterController;
    [Authored] internal IceCreamController _controller;
    [Authored] internal IceCreamFingerTutorial _fingerTutorial;
    [Authored] internal Node _startDragFinger;
    [Authored] internal IceCreamSpoonUI[] _spoonsUI = [];
    private IceCream? _serving;
    private bool _isSet;

    public override void StateStartedLogic()
    {
        // Multi-touch stays off for the whole step; EndState is what turns it on again.
        Touches.MultiTouchEnabled = false;
        AudioLauncher.PlayVoice(SoundNames.BitMorePhrase);
        foreach (var spoon in _spoonsUI)
            spoon.OnStartDrag += _fingerTutorial.HideFinger;
        _serving = _controller.IceCream;
        _serving!.OnSetItem += SpoonSet;
        _movePanel.Show(() => _fingerTutorial.ShowDragFinger(_startDragFinger.Position - new Vector3(0, 0.5f, 0), _serving.Node.Position));
    }

    public override void EndState()
    {
        StopListening();
        _fingerTutorial.HideFinger();
        _movePanel.Hide();
        Touches.MultiTouchEnabled = true;
        _characterController.CurrentCharacter?.IceCloud?.Hide();
        _serving?.OnSetItem -= SpoonSet;
    }

    /// <summary>
    /// Removing a handler that is already gone does nothing, so this may follow EndState.
    /// </summary>
    protected override void OnDestroy() => StopListening();

    private void SpoonSet()
    {
        // The subscription lasts until EndState, so the event can come again while the cloud is
        // hiding; the flag keeps completion from being requested twice.
        if (_isSet)
            return;
        _isSet = true;
        _fingerTutorial.HideFinger();
        AudioLauncher.PlaySound(SoundNames.AddDecorationSound, AddVolume);
        if (_characterController.CurrentCharacter?.IceCloud is { } cloud)
            cloud.Hide(SetCompleteState);
        else
            SetCompleteState();
    }

    private void StopListening()
    {
        foreach (var spoon in _spoonsUI)
            spoon.OnStartDrag -= _fingerTutorial.HideFinger;
    }
}
