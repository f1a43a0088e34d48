/*
 * Runs the step in which a location is picked. StateStartedLogic hides the places, narrows and
 * orders them by the player's cohort, then starts IePresent, which frames the map, plays its
 * build-up and shows the places one by one. The very first party may tap one place only; later
 * ones get a hint from IeHint. LocationItem's static event completes the step, and EndStateLogic
 * stops taps and fingers.
 */
namespace ZideridVelora.Party.LocationSelection;

/// <summary>Builds the map up, brings the locations in, points at one, and waits for the choice.</summary>
internal sealed class FirstPhaseState : LevelStateBase
{
    private const float OpeningDelay = 1;
    private const float ItemGap = 0.1f;
    private const float AllFlagsDelay = 0.3f;
    private const int ChoicesForAllFlags = 4;

    /// <summary>
    /// Makes the full build-up play once until the game loop is reset; later visits take the quick
    /// form.
    /// </summary>
    private static bool onceLauched;

    [Authored] internal Character _orvina;
    [Authored] internal List<LocationItem> _locationItems = [];
    [Authored] internal LocationMapAnim _locationMapAnim;
    [Authored] internal SpriteRenderer _targetSpriteToScale;

    static FirstPhaseState() => GameLoop.WasReset += () => onceLauched = false;

    private static bool IsVeryFirstParty => UsableItemStore.GetAppLauchCount() == 1 && AwakeSceneAnalytics.GetCycleIndex() == 1;

    /// <summary>
    /// Saved values that LocationType does not define are dropped; if none is left, the first
    /// cohort's order is used instead.
    /// </summary>
    private static List<LocationType> CohortOrder =>
        UsableItemStore.GetCurrentCohort().locations.FindAll(Enum.IsDefined) is { Count: > 0 } saved
            ? saved
            : UsableItemStore.Cohorts[0].locations;

    public override void EndStateLogic()
    {
        foreach (var item in _locationItems)
        {
            item.DisableInteractable();
            item.StopFinger();
        }
    }

    protected override void OnEnable() => LocationItem.OnLocationSelected += Complete;

    protected override void OnDisable() => LocationItem.OnLocationSelected -= Complete;

    protected override void StateStartedLogic()
    {
        SmallBannerSwitcher.HideAllAndNullLast();
        // Hidden before the list is narrowed, so that the places left out below stay at zero size.
        _locationItems.ForEach(item => item.HideImmediate());
        var isSplit = FBRemoteConfig.IsOn(ConfigKey.AB_Location_split);
        var offered = _locationItems.FindAll(item => isSplit || item.SublocationID_ == 0);
        // A cohort of Beach, Pool gives Beach_0, Pool_0, or with the split on Beach_0, Beach_1,
        // Pool_0, Pool_1. Distinct keeps a repeated type from listing its places twice. This is a
        // new list, so the one SelectionDonePhase holds stays whole.
        _locationItems = [.. CohortOrder.Distinct().SelectMany(type => offered.Where(item => item.LocationType_ == type))];
        StartRoutine(IePresent());
    }

    private void Complete(LocationType location) => SetCompleteState();

    private IEnumerator IePresent()
    {
        CameraController.Instance.FitToSprite(_targetSpriteToScale, CameraController.FitType.Horizontal, duration: 0);
        yield return Wait.Seconds(OpeningDelay);
        _orvina.Voice.Talk("velora_n_105");
        // Settled before any place is shown, because Show turns the collider on and a tap on
        // another place would otherwise get through.
        var only = IsVeryFirstParty ? AllowOnlyFirst() : null;

        if (onceLauched)
            _locationMapAnim.PlayFast();
        else
            yield return _locationMapAnim.PlayAnimation();
        onceLauched = true;
        foreach (var item in _locationItems)
        {
            item.Show();
            yield return Wait.Seconds(ItemGap);
        }

        if (only is not null)
            PointAt(only);
        else
            yield return IeHint();
    }

    private LocationItem AllowOnlyFirst()
    {
        var target = _locationItems.First(item => item.SublocationID_ == 0);
        foreach (var other in _locationItems.Where(item => item != target))
        {
            other.DisableInteractable();
            other.SetGrayColor();
        }
        return target;
    }

    private IEnumerator IeHint()
    {
        var choices = OrderCollection.GetParams().orders
            .Select(order => order.GetCompletedStep<LocationsStep>(OrderType.LocationSelection)?.locationType)
            .OfType<LocationType>().ToList();
        if (_locationItems.Find(item => !choices.Contains(item.LocationType_)) is { } unvisited)
            PointAt(unvisited);
        // Repeats count, so four earlier choices of Beach are enough to set all the flags going,
        // though other types are still unvisited.
        if (choices.Count < ChoicesForAllFlags)
            yield break;
        yield return Wait.Seconds(AllFlagsDelay);
        _locationItems.ForEach(Beckon);
    }

    private void PointAt(LocationItem item)
    {
        // A quick child may have chosen while the last locations were still popping in.
        if (IsActiveNow)
            item.PlayFinger();
        Beckon(item);
    }

    private static void Beckon(LocationItem item)
    {
        item.PlayAnimateFlag();
        item.ParticlePlayEnable();
    }
}
