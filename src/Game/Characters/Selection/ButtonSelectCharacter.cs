namespace ZideridVelora.Characters.Selection;

/// <summary>
/// Chooses a character. After one choice all such buttons are deaf, until a new one appears or choosing is enabled again.
/// </summary>
internal sealed class ButtonSelectCharacter : UIButtonBase, IUsableParamsHandler, ICharSelectHandler, IUICharFreezerHandler
{
    private static bool _characterOnSceneHasBeenSelectedAlready;

    /// <summary>Chooses without asking whether the character is unlocked.</summary>
    [Authored] internal bool _igmoreUsable;

    /// <summary>Set on the scene's fixed buttons; the others get theirs by <see cref="Init"/>.</summary>
    [Authored] internal CharacterParamsSO? _characterTypeParams;
    [Authored] internal ButtonCharUIComponent _buttonCharUIComponent;
    private RandomCharParam? _randomCharParam;

    static ButtonSelectCharacter() => GameLoop.WasReset += () => (OnSCharSelected, OnSICharSelected) = (null, null);

    public static event Action<CharacterParamsSO, RandomCharParam>? OnSCharSelected;

    public static event Action<ICharSelectHandler>? OnSICharSelected;

    public event Action<CharacterParamsSO, RandomCharParam>? OnCharSelected;

    public CharacterParamsSO CharacterParamsSO =>
        _characterTypeParams ?? throw new InvalidOperationException($"{this} has no character.");

    public RandomCharParam RandomCharParam => _randomCharParam ??= CharacterParamsSO.ToEmptyCharacterParam();

    public ButtonSelectCharacter CurrentButton => this;

    public CharacterUIFreezeController? CharacterUIFreezeController => _buttonCharUIComponent.CharacterUIFreezeController;

    private IUsable? Gate => _igmoreUsable ? null : Node.Get<IUsable>();

    public static void EnableCharacterSelection() => _characterOnSceneHasBeenSelectedAlready = false;

    public void Init(CharacterParamsSO profile, RandomCharParam record) =>
        (_characterTypeParams, _randomCharParam) = (profile, record);

    public void InitUIAsSprite(Sprite? sprite, CharacterParamsSO profile) => _buttonCharUIComponent.InitUIImage(sprite, profile);

    /// <summary>Shows the character in the way that its profile asks for.</summary>
    public void ShowFigure() => _buttonCharUIComponent.Show(CharacterParamsSO, RandomCharParam);

    /// <summary>As <see cref="ShowFigure"/>, on a button that is asleep; <see cref="Wake"/> brings both to life.</summary>
    public void ShowFigureAsleep() => _buttonCharUIComponent.ShowAsleep(CharacterParamsSO, RandomCharParam);

    /// <summary>Wakes a button that was made asleep, and lets its figure take a pose and freeze.</summary>
    public void Wake()
    {
        Node.Active = true;
        _buttonCharUIComponent.FreezeFigure();
    }

    public void SetAsFirstSibling() => Node.SiblingIndex = 0;

    public void SetInteractable(bool interactable) => Button.Interactable = interactable;

    public IUsableItem GetParams() => CharacterParamsSO.GetParams();

    public override void ButtonPressed()
    {
        if (_characterOnSceneHasBeenSelectedAlready)
            return;
        if (Gate is { } gate)
            gate.TryToUse(Choose, () => Log.Info("<color=black>onFail</color>"));
        else
            Choose();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EnableCharacterSelection();
        if (_characterTypeParams is not null && _randomCharParam is null)
            ShowFigure();
    }

    protected override void OnStart() => Gate?.Refresh();

    private void Choose()
    {
        _characterOnSceneHasBeenSelectedAlready = true;
        OnSCharSelected?.Invoke(CharacterParamsSO, RandomCharParam);
        OnCharSelected?.Invoke(CharacterParamsSO, RandomCharParam);
        OnSICharSelected?.Invoke(this);
    }
}
