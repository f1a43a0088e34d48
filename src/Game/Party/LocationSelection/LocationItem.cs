/*
 * Shows one place, lets it be tapped and records the choice. Show pops it in, turns its collider
 * on and asks the gate whether the ad badge belongs on it. OnColliderTap then goes through Usable,
 * if there is one, to ApplyLocationSelected, which fills Buffer, raises the events and saves the
 * visit in Prefs. FirstPhaseState drives the showing and hinting, and SelectionDonePhase learns
 * the chosen item from OnSelected.
 */
namespace ZideridVelora.Party.LocationSelection;

/// <summary>One place on the map. A tap that its gate allows chooses it for the party.</summary>
internal sealed class LocationItem : Component, IUsableParamsHandler, IColliderTap
{
    public const string VISITEDLOCATION_KEY = "visitedLocation";
    private const string VisitedPrefix = "LocationVisited_";
    private const string AllVisitedKey = "AllLocationsVisited";
    private const float PopSeconds = 1;
    private const float BobSeconds = 0.5f;
    private const float PunchSeconds = 0.3f;

    private static readonly Color Resting = new(0.72f, 0.7f, 0.82f, 1);

    [Authored] internal LocationType _locationType;

    /// <summary>0 is the location's main variant.</summary>
    [Authored] internal int _sublocationID;
    [Authored] internal Node _innerObj;
    [Authored] internal Collider _collider2D;
    [Authored] internal ParticleEmitter _particle;
    [Authored] internal Node _transformShadow;
    [Authored] internal SpriteRenderer _mainSprite;
    [Authored] internal FingerTap _fingerTap;
    [Authored] internal Usable? _usable;
    [Authored] internal Node _lockIconAd;
    /// <summary>
    /// Kept apart from the collider, which Show turns on. A place barred by DisableInteractable
    /// stays barred, as nothing sets this back to true.
    /// </summary>
    private bool _interactable = true;
    private bool _isBobbing;

    static LocationItem() => GameLoop.WasReset += () => (OnLocationSelected, OnClickLevel) = (null, null);

    public static event Action<LocationType>? OnLocationSelected;

    public static event Action? OnClickLevel;

    public event Action<LocationItem>? OnSelected;

    public LocationType LocationType_ => _locationType;

    public int SublocationID_ => _sublocationID;

    public IUsableItem GetParams() => new LocationUsableParams(_locationType, _sublocationID);

    public void Show()
    {
        AudioController.PlaySound("SFX_whoosh_4", StreamGroup.FX);
        Pop(shown: true, Ease.OutElastic);
        RefreshUnlockState();
    }

    public void Hide() => Pop(shown: false, Ease.Linear);

    public void HideImmediate() => _innerObj.LocalScale = _transformShadow.LocalScale = Vector3.Zero;

    public void DisableInteractable() => _interactable = false;

    /// <summary>Pales the island towards a cool lilac, so that it looks asleep without turning muddy.</summary>
    public void SetGrayColor() => _mainSprite.Color = Resting;

    public void PlayFinger() => _fingerTap.Play(Node);

    public void StopFinger() => _fingerTap.Stop();

    /// <summary>Starts bobbing for good, once the pop-in is over.</summary>
    public void PlayAnimateFlag()
    {
        // Bobbing is put off by the length of the pop-in. The flag is set at once, so a second
        // call, as when a place is pointed at and then all of them beckon, does not start a second
        // pair of tweens.
        if (!_isBobbing)
            CallLater(Bob, PopSeconds);
        _isBobbing = true;
    }

    public void ParticlePlayEnable() => CallLater(() => _particle.Play(), 0);

    public void EffectPressButton()
    {
        _particle.Node.PunchScale(new(0.004f, 0.004f, 0), PunchSeconds, 10, 1).OwnedBy(this);
        if (!_particle.IsPlaying)
            _innerObj.PunchScale(new(0.11f, 0.11f, 0), PunchSeconds, 10, 1).OwnedBy(this);
        AudioController.PlaySound("SFX_click_5", StreamGroup.FX);
    }

    public void RefreshUnlockState()
    {
        // Off first, so the badge stays away when there is no gate or it calls neither function
        // back. Both answers lead to ShowLock, which shows the badge for a rewarded place alone.
        _lockIconAd.Active = false;
        _usable?.Refresh(onCanBeUsedIfAction: ShowLock, onCanNotBeUsed: ShowLock);

        void ShowLock() => _lockIconAd.Active = GetParams().UsableType == UsableType.ForRewarded;
    }

    public void OnColliderTap()
    {
        if (!_interactable || Pointers.IsOverUi())
            return;
        // A locked location answers with its offer, which takes a moment to come.
        if (_lockIconAd.Active)
            AudioController.PlaySound("SFX_click_5", StreamGroup.FX);
        if (_usable is null)
            ApplyLocationSelected();
        else
            _usable.TryToUse(ApplyLocationSelected);
    }

    protected override void OnComposed() => _usable ??= Node.Get<Usable>();

    protected override void OnStart()
    {
        _collider2D.Enabled = false;
        // The mark is kept by type, so both variants pale together. Once every type has been
        // visited, none is paled.
        if (FBRemoteConfig.IsOn(ConfigKey.AB_Party_marker) && Prefs.GetInt(AllVisitedKey, 0) != 1 && WasVisited(_locationType))
            SetGrayColor();
    }

    private static bool WasVisited(LocationType location) => Prefs.GetInt(VisitedPrefix + location, 0) == 1;

    private void Pop(bool shown, Ease ease)
    {
        // Switched at once, so a place can be tapped while it still grows but not while it
        // shrinks.
        _collider2D.Enabled = shown;
        _innerObj.KillTweens();
        _innerObj.ScaleTo(shown ? 1 : 0, PopSeconds).Eased(ease).OwnedBy(this);
        _transformShadow.ScaleTo(shown ? 1 : 0, PopSeconds).Eased(ease).OwnedBy(this);
    }

    private void Bob()
    {
        // The yoyo runs from the current size, so the shadow has to be at 1 to swing between 1 and
        // 1.2.
        _transformShadow.SetLocalScale(1);
        _innerObj.LocalMoveYTo(-0.2f, BobSeconds).Yoyo().OwnedBy(this);
        _transformShadow.ScaleTo(1.2f, BobSeconds).Yoyo().OwnedBy(this);
    }

    private void ApplyLocationSelected()
    {
        EffectPressButton();
        // A type is added only if the text does not hold it yet, so choosing Pool, Beach and Pool
        // again saves "Pool|Beach|".
        var visited = Prefs.GetString(VISITEDLOCATION_KEY, "");
        if (!visited.Contains($"{_locationType}"))
            Prefs.SetString(VISITEDLOCATION_KEY, $"{visited}{_locationType}|");
        (Buffer.LocationType, Buffer.SublocationID) = (_locationType, _sublocationID);
        // Buffer has to be filled by now, since these events move the game on and
        // SelectionDonePhase reads the location from it.
        OnClickLevel?.Invoke();
        OnLocationSelected?.Invoke(_locationType);
        OnSelected?.Invoke(this);
        Prefs.SetInt(VisitedPrefix + _locationType, 1);
        if (Enum.GetValues<LocationType>().All(WasVisited))
            Prefs.SetInt(AllVisitedKey, 1);
        RefreshUnlockState();
    }
}
