namespace ZideridVelora.Party.Decoration.Places;

/// <summary>Opens a place to each new item of some buttons, until something lands on it or that item is done with.</summary>
internal abstract class DecorPlaceInviter : DecorPlaceCompanion
{
    [Authored] internal List<DecorItemCrearor> _decItemCreators = [];

    public void TryAddDecorItemCrearor(DecorItemCrearor creator)
    {
        if (!_decItemCreators.Contains(creator))
            _decItemCreators.Add(creator);
    }

    protected abstract void Open(SelectionType type);

    protected abstract void Close();

    protected override void OnEnable()
    {
        base.OnEnable();
        _decItemCreators.ForEach(creator => creator.OnItemCreated += Invite);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _decItemCreators.ForEach(creator => creator.OnItemCreated -= Invite);
    }

    protected override void OnPlaced(DecorItemGameObject item, bool immediate) => Close();

    private void Invite(SelectionType type, DecorItemGameObject item)
    {
        Open(type);
        item.OnDeleted += _ => Close();
        item.OnStopEdit += Close;
    }
}

/// <summary>The place takes drops only while a new item is about.</summary>
internal sealed class DecorPlaceEnablerOnCreate : DecorPlaceInviter
{
    protected override void Open(SelectionType type) => Place.Enable(true);

    protected override void Close() => Place.Enable(false);
}

/// <summary>The place shows its outline while a new item is dragged.</summary>
internal sealed class DecorPlaceHelper : DecorPlaceInviter
{
    protected override void OnStart() => Place.ShowHelper(false, immediate: true);

    protected override void Open(SelectionType type)
    {
        if (type == SelectionType.Drag)
            Place.ShowHelper(true);
    }

    protected override void Close() => Place.ShowHelper(false);
}
