/*
 * Fills the container slots from a list of designs and decides which can be used while one is
 * carried. Each slot prepares its drag object when the panel reports that it is fully shown.
 * Disabling and reactivating share one routine field, so the newest request wins.
 */
namespace ZideridVelora.Pool.IceCream;

/// <summary>The panel of container designs offered for the chosen serving.</summary>
internal sealed class IceCreamConePanel : Component
{
    private const float ReactivateSeconds = 0.5f;

    [Authored] internal ConeUI[] _cones = [];
    [Authored] internal DefaultMovePanel _panel;
    [Authored] internal Node[] _parentCones = [];
    private Routine? _coroutine;

    public IReadOnlyList<ConeUI> Buttons => _cones;

    public void InitImage(IReadOnlyList<IngridientIceCreamSO> cones)
    {
        // Slots are matched by index, so both arrays need at least as many entries as the list.
        // With three designs, slots 0 to 2 are switched on and later ones keep their state.
        for (var i = 0; i < cones.Count; i++)
        {
            _parentCones[i].Active = true;
            _cones[i].Init(cones[i]);
        }
    }

    /// <summary>While one container is carried, the others wait.</summary>
    public void DisabledAllButtons(ConeUI pressed)
    {
        // Without this, a reactivation begun less than half a second ago would enable the other
        // containers during the new carry.
        StopRoutine(_coroutine);
        foreach (var cone in _cones)
        {
            if (cone != pressed)
                cone.Disable();
        }
    }

    public void ActivateAllButtons()
    {
        StopRoutine(_coroutine);
        _coroutine = StartRoutine(Reactivate());
    }

    protected override void OnEnable() => _panel.OnPanelShownFully += Prepare;

    protected override void OnDisable() => _panel.OnPanelShownFully -= Prepare;

    private void Prepare()
    {
        foreach (var cone in _cones)
            cone.PrepareDragObject();
    }

    private IEnumerator Reactivate()
    {
        yield return Wait.Seconds(ReactivateSeconds);
        foreach (var cone in _cones)
            cone.Activate();
    }
}
