namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>A short activity that one person, or a group, acts out on some object of the scene.</summary>
internal abstract class WishBase : Component
{
    /// <summary>The button of a mini-game that this wish advertises.</summary>
    [Authored] internal LevelButton? _levelButton;
    [Authored] internal List<LocationPerson> _locationPersons = [];

    public event Action<WishBase>? OnCompleted;

    public event Action<WishBase>? OnAborted;

    private bool _inUseNow;

    public bool IsInUseNow => _inUseNow;

    public IReadOnlyList<LocationPerson> LocationPersons => _locationPersons;

    public LocationPerson? LocationPerson => _locationPersons.Count > 0 ? _locationPersons[0] : null;

    public WishBase StartWish(LocationPerson person)
    {
        _locationPersons.Add(person);
        Begin();
        _levelButton?.ShowWish();
        return this;
    }

    public WishBase StartWish(IEnumerable<LocationPerson> group)
    {
        _locationPersons = [.. group];
        Begin();
        return this;
    }

    /// <summary>Gives the wish to a person, freeing whoever has it now.</summary>
    public WishBase HandOverTo(LocationPerson person)
    {
        if (_inUseNow)
            SetAbortWish(person);
        return StartWish(person);
    }

    public void SetCompleteWish()
    {
        EndWishLogic();
        ClearCharacter();
        OnCompleted?.Invoke(this);
    }

    public void SetAbortWish(LocationPerson aborter)
    {
        Log.Info($"<color=cyan>SetAbortWish</color>{aborter.Node.Name}");
        AbortWish(aborter);
        ClearCharacter();
        OnAborted?.Invoke(this);
    }

    /// <summary>Stops the activity and tidies up after it, but frees neither the wish nor its persons.</summary>
    public virtual void AbortWish(LocationPerson? aborter) { }

    /// <summary>Starts the wish for the persons that the scene gave it.</summary>
    public void DebugEditorStart()
    {
        if (_locationPersons.Count > 0)
            StartWish(_locationPersons);
        else
            Log.Info("<color=black>Добавить персов сперва</color>");
    }

    protected abstract void StartWishLogic();

    protected virtual void EndWishLogic() { }

    protected virtual void UpdateLogic() { }

    protected sealed override void OnUpdate()
    {
        if (_inUseNow)
            UpdateLogic();
    }

    private void Begin()
    {
        _inUseNow = true;
        _locationPersons.ForEach(person => person.SetWish(this));
        StartWishLogic();
    }

    private void ClearCharacter()
    {
        _inUseNow = false;
        _locationPersons.ForEach(person => person.Busy = false);
        _locationPersons.Clear();
    }
}
