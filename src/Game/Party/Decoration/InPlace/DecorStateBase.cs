namespace ZideridVelora.Party.Decoration.InPlace;

/// <summary>Decorating some places from one panel. The first item to land completes it.</summary>
internal abstract class DecorStateBase : Component
{
    [Authored] internal UIPanelBase _uIPanelBase;
    [Authored] internal ButtonStartDecoration _buttonStartDecoration;
    [Authored] internal List<DecorItemCrearor> _decorItemCrearors = [];
    [Authored] internal List<DecorPlace> _decorPlaces = [];

    public static event Action<DecorStateBase>? OnStateCompleted;

    public static event Action<DecorStateBase>? OnStateStarted;

    public ButtonStartDecoration ButtonStartDecoration => _buttonStartDecoration;

    public IReadOnlyList<DecorPlace> DecorPlaces => _decorPlaces;

    public void StartState()
    {
        StateStartedLogic();
        _uIPanelBase.Show();
        ShowPlaces(true);
        OnStateStarted?.Invoke(this);
    }

    public void SetCompleteState()
    {
        EndState();
        OnStateCompleted?.Invoke(this);
    }

    public void EndState()
    {
        ShowPlaces(false);
        _uIPanelBase.Hide();
        EndStateLogic();
    }

    protected virtual void StateStartedLogic() { }

    protected virtual void EndStateLogic() { }

    protected override void OnComposed() => _decorItemCrearors = _uIPanelBase.Node.GetAllInChildren<DecorItemCrearor>();

    protected override void OnStart() => ShowPlaces(false);

    protected override void OnEnable()
    {
        _decorItemCrearors.ForEach(creator => creator.OnItemCreated += PlaceTapped);
        _decorPlaces.ForEach(place => place.OnDecorationPlacingFullyCompleted += Landed);
    }

    protected override void OnDisable()
    {
        _decorItemCrearors.ForEach(creator => creator.OnItemCreated -= PlaceTapped);
        _decorPlaces.ForEach(place => place.OnDecorationPlacingFullyCompleted -= Landed);
    }

    private void ShowPlaces(bool show) => _decorPlaces.ForEach(place => place.Node.Active = show);

    private void Landed(DecorPlace place, DecorItemGameObject item, bool immediate) => SetCompleteState();

    private void PlaceTapped(SelectionType type, DecorItemGameObject item)
    {
        if (type == SelectionType.Click)
            (_decorPlaces.Find(place => place.DecorItemGameObject is null) ?? _decorPlaces.FirstOrDefault())?.PlaceDecoration(item, false);
    }
}

/// <summary>Decorating with items of any kind.</summary>
internal sealed class AnyItemDecor : DecorStateBase;

/// <summary>Decorating with lines.</summary>
internal sealed class LinesDecor : DecorStateBase;

/// <summary>
/// A decoration state that is told apart by a kind of its own. Each kind of <typeparamref name="T"/> shares one completion
/// event, so that whoever runs such states hears all of them without knowing the classes.
/// </summary>
internal abstract class DecorStateBase<T> : Component where T : struct, Enum
{
    [Authored] internal T _invitationDecorType;

    public static event Action<DecorStateBase<T>>? OnStateCompleted;

    public T DecorType => _invitationDecorType;

    public void StartState() => StateStartedLogic();

    public void SetCompleteState() => OnStateCompleted?.Invoke(this);

    public abstract void EndStateLogic();

    /// <summary>Brings the state to its end at once, as though the player had done what it asks.</summary>
    public abstract void SetForceCompleteImmediate();

    protected abstract void StateStartedLogic();
}
