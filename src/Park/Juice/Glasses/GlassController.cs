/*
 * Catches a dragged glass and moves it under the spout. The collider is switched on when a drag
 * starts and off when the touch ends, so a glass registers only while it is carried. On contact
 * the machine is told of the choice at once, but the callback it returns is kept until the glass
 * has arrived.
 */
using ZideridVelora.Common.SceneInput;
using ZideridVelora.Park.Juice.Machine;
using ZideridVelora.Park.Juice.Shelves;

namespace ZideridVelora.Park.Juice.Glasses;

/// <summary>The place under the spout, which takes the glass that is dragged to it.</summary>
internal sealed class GlassController : Component, ITriggerListener
{
    private const float DurationOfGlassMove = 0.7f;

    [Authored] internal List<JuiceGlass> _glasses = [];
    [Authored] internal List<SelectGlass> _selectGlasses = [];
    [Authored] internal List<GlassTransformPack> _glassTransformPacks = [];
    [Authored] internal GlassTubeData _tubesData;
    private DraggableService? _draggableService;
    private IGlassSetable? _glassSetable;
    private ConfettiBlastPlayer? _confettiBlastPlayer;

    public event Action? OnGlassRegister;

    public void Construct(IInputService input, DraggableService drags, IGlassSetable machine, ConfettiBlastPlayer confetti)
    {
        (_draggableService, _glassSetable, _confettiBlastPlayer) = (drags, machine, confetti);
        drags.OnDragStart += EnableCollider;
        drags.OnTouchEnd += DisableGlassRegisterCollider;
        var grips = new GlassTransformHolder(_glassTransformPacks);
        // Each glass needs a marker of its own shape, or the search for it throws here.
        _glasses.ForEach(glass => glass.Construct(GetSelectGlass(glass), input, _tubesData, grips));
    }

    public void EnableCollider() => Node.Require<BoxCollider>().Enabled = true;

    public void OnTriggerEnter(Collider other)
    {
        // Lets through only a glass that is not yet registered; other things and a glass already
        // on its way are ignored. PrepareForDragFromPanel clears the mark for the next round.
        if (other.Node.Get<JuiceGlass>() is not { IsRegistered: false } glass)
            return;

        // Closed before the move, so that no second glass can enter while this one travels.
        DisableGlassRegisterCollider();
        var onArrived = HandleIncomeGlass(glass);
        glass.IsRegistered = true;
        _draggableService?.HandleGlassRegistration();
        // BasePosition is where the glass stood when it was constructed, so it has to be placed
        // under the spout in the scene. The marker, the confetti and the machine's callback wait
        // for the end of the 0.7 s move.
        glass.SetItemInPosition(glass.BasePosition, DurationOfGlassMove, () =>
        {
            GetSelectGlass(glass).Enable(false);
            _confettiBlastPlayer?.PlayAtPos(glass.BasePosition);
            onArrived?.Invoke();
            ParkJuiceAudioManager.PlayGlassToMixerSound();
        });
    }

    protected override void OnDisable()
    {
        _draggableService?.OnDragStart -= EnableCollider;
        _draggableService?.OnTouchEnd -= DisableGlassRegisterCollider;
    }

    private void DisableGlassRegisterCollider() => Node.Require<BoxCollider>().Enabled = false;

    private SelectGlass GetSelectGlass(JuiceGlass glass) => _selectGlasses.First(marker => marker.GlassType == glass.GlassType);

    private Action? HandleIncomeGlass(JuiceGlass glass)
    {
        OnGlassRegister?.Invoke();
        glass.EnableCollider(false);
        return _glassSetable?.HandleGlassChoice(glass);
    }
}
