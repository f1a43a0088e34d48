/*
 * Runs the step in which a container is put on the serving. StateStartedLogic fills the panel with
 * the serving's cones, subscribes to the serving and the drag objects, and shows the panel,
 * handing it the hint as a callback. The serving's OnSetItem leads to ContainerSet, which clears
 * hint and panel away and moves the camera. The camera's callback completes the state, and
 * EndState takes the handlers off again.
 */
namespace ZideridVelora.Pool.IceCream;

/// <summary>The container step: a design is carried from the panel onto the serving, and the view settles on it.</summary>
internal sealed class IceCreamChooseCone : IceCreamState
{
    private const float CameraSeconds = 0.5f;

    [Authored] internal IceCreamController _iceCreamController;
    [Authored] internal DefaultMovePanel _moveConePanel;
    [Authored] internal IceCreamConePanel _conePanel;
    [Authored] internal IceCreamFingerTutorial _iceCreamFingerTutorial;
    [Authored] internal List<DragObject> _dragObjects = [];
    [Authored] internal Node _helperTransform;
    /// <summary>
    /// Set by the first container and not cleared: it silences the hint and makes repeated
    /// OnSetItem events do nothing.
    /// </summary>
    private bool _isButtonAlreadyShown;
    private IceCream? _serving;

    public override void StateStartedLogic()
    {
        AudioLauncher.PlayGoodActionPhrase();
        _serving = _iceCreamController.IceCream;
        _conePanel.InitImage(_serving!.IceGenerator.Cones);
        _serving.OnSetItem += ContainerSet;
        _moveConePanel.Show(LaunchTutorial);
        foreach (var drag in _dragObjects)
        {
            drag.MouseDrag.OnDragStart += DragStarted;
            // DragStarted hid the hint, so a container that goes back to its place asks for it
            // again.
            drag.OnReturnToBasePosition += LaunchTutorial;
        }
    }

    public override void EndState()
    {
        // Uses the serving kept at the start, so the handler leaves the same object it was added
        // to.
        _serving?.OnSetItem -= ContainerSet;
        foreach (var drag in _dragObjects)
        {
            drag.MouseDrag.OnDragStart -= DragStarted;
            drag.OnReturnToBasePosition -= LaunchTutorial;
        }
    }

    /// <summary>The hand carries the first container to the serving.</summary>
    public void LaunchTutorial()
    {
        if (_isButtonAlreadyShown || _dragObjects.Count == 0)
            return;
        var from = Camera.Main!.ScreenToWorld(((RectNode)_conePanel.Buttons[0].Node).ScreenCenter).WithZ(0);
        _iceCreamFingerTutorial.ShowDragFinger(from, _helperTransform.Position);
    }

    private void DragStarted(MouseDrag drag)
    {
        if (!_isButtonAlreadyShown)
            _iceCreamFingerTutorial.HideFinger();
    }

    private void ContainerSet()
    {
        if (_isButtonAlreadyShown)
            return;
        _isButtonAlreadyShown = true;
        AudioLauncher.PlaySound(SoundNames.SetWaffleCup);
        _iceCreamFingerTutorial.HideFinger();
        _moveConePanel.Hide();
        CameraController.Instance.MoveTo(Vector2.Zero, CameraSeconds, SetCompleteState);
    }
}
