/*
 * Listens for picks on the pack panel and for the rope button, which confirms. A pick starts a
 * coroutine that empties the places, fills them from the pack and then brings the button back.
 * Ending the state saves the decoration and hides the panel. The chosen pack is remembered
 * afterwards, because DecorationProcessState calls Save once more.
 */
namespace ZideridVelora.Party.LocationDecoration;

/// <summary>Each pack that is picked replaces the decoration, until the OK button keeps one.</summary>
internal sealed class SelectDecorTypeState : LevelStateBase
{
    private const float DeleteInterval = 0.05f;
    private const float SpawnInterval = 0.1f;

    [Authored] internal List<LocationDecorPlace> _locationDecorPlaces = [];
    [Authored] internal LocationDecorationSaver _locationDecorationSaver;
    [Authored] internal LocationType _locationType;
    [Authored] internal UILocationBoxHolder _uILocationBoxHolder;
    /// <summary>
    /// Null until the first pick, and Save does nothing while it is.
    /// </summary>
    private DecorPackConfig? _decorPackConfig;
    private Routine? _spawn;

    public void Selected(DecorPackConfig pack)
    {
        // The panel is shown before this state starts, so an early tap can arrive and is dropped.
        if (!IsActiveNow)
            return;
        MoveButtonOnRope.Instance.HideButton();
        _decorPackConfig = pack;
        // A new pick ends the run of the last one, or both would go on filling the same places.
        StopRoutine(_spawn);
        _spawn = StartRoutine(IeSpawn(pack));
    }

    /// <summary>Saves what stands on the location now, with the chosen pack.</summary>
    public void Save()
    {
        if (_decorPackConfig is not null)
            _locationDecorationSaver.Save(_decorPackConfig, _locationType.ToString());
    }

    public override void EndStateLogic()
    {
        Save();
        _uILocationBoxHolder.Hide();
    }

    protected override void StateStartedLogic() { }

    protected override void OnEnable()
    {
        MoveButtonOnRope.OnClick += Confirm;
        UILocationBox.OnCathegorySelectedStatic += Picked;
    }

    protected override void OnDisable()
    {
        MoveButtonOnRope.OnClick -= Confirm;
        UILocationBox.OnCathegorySelectedStatic -= Picked;
    }

    private void Picked(UILocationBox box, DecorPackConfig pack) => Selected(pack);

    private void Confirm()
    {
        MoveButtonOnRope.Instance.HideButton();
        if (IsActiveNow)
            SetCompleteState();
    }

    private IEnumerator IeSpawn(DecorPackConfig pack)
    {
        foreach (var place in _locationDecorPlaces)
        {
            // Empty places are passed over without a pause. With 10 filled places, clearing takes
            // about 0.5 s and filling about 1 s.
            if (place.DecorItemGameObject is not { } item)
                continue;
            item.Delete();
            yield return Wait.Seconds(DeleteInterval);
        }

        foreach (var place in _locationDecorPlaces)
        {
            pack.Fill(place, immediate: false);
            yield return Wait.Seconds(SpawnInterval);
        }

        // The button was hidden at the pick and returns only after the last place, so a
        // half-filled location is not offered for confirmation.
        MoveButtonOnRope.Instance.ShowButton().StartParticle();
    }
}
