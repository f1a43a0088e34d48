/*
 * Shows a looping hand at the stand after five idle seconds. A press reported by the input service
 * stops it, and a release starts the wait again. The hand points to the bowl until OnBowlFull,
 * then to the place of the glass, and registering a glass ends the hint.
 */
using ZideridVelora.Common.Scaling;
using ZideridVelora.Common.SceneInput;
using ZideridVelora.Common.Services;
using ZideridVelora.Park.Juice.Machine;

namespace ZideridVelora.Park.Juice.Guidance;

/// <summary>From the shelf to the bowl, and once that is full to the place of the glass.</summary>
internal sealed class DragHint : HintBase
{
    /// <summary>
    /// Asked each time the hand appears, so the start can change as the game goes on.
    /// </summary>
    private readonly Func<Node> _start;
    private readonly Node _bowlTransform;
    private readonly JuiceMachine _machine;
    private readonly IInputService _inputService;
    private readonly AspectRatio _ratio;
    /// <summary>
    /// Not set back to false, so one hint serves one filling of the bowl.
    /// </summary>
    private bool _isGlassDrag;

    public DragHint(Func<Node> start, Node bowl, JuiceMachine machine, IInputService input, ICoroutineRunner runner, AspectRatio ratio)
        : base(runner)
    {
        (_start, _bowlTransform, _machine, _inputService, _ratio) = (start, bowl, machine, input, ratio);
        machine.GlassController.OnGlassRegister += Disable;
        machine.OnBowlFull += SwitchToGlassDrag;
        input.OnDifferentTouchState += HandleCurrentTouch;
    }

    public override void Disable()
    {
        base.Disable();
        _machine.GlassController.OnGlassRegister -= Disable;
        _machine.OnBowlFull -= SwitchToGlassDrag;
        _inputService.OnDifferentTouchState -= HandleCurrentTouch;
    }

    protected override FingerTutorial AfterDelayAction() =>
        DragGesture.AtStand(_start().Position, (_isGlassDrag ? _machine.GlassController.Node : _bowlTransform).Position, _ratio);

    private void SwitchToGlassDrag() => _isGlassDrag = true;

    private void HandleCurrentTouch(CustomTouchPhase phase)
    {
        // Other phases are left out, since HandleTouchState would take them for a release and
        // start the wait over.
        if (phase is CustomTouchPhase.clickStart or CustomTouchPhase.clickEnd)
            HandleTouchState(phase == CustomTouchPhase.clickStart);
    }
}
