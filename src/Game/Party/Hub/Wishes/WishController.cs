/*
 * Keeps one routine going, which Lauch replaces and Stop ends. The routine draws a free wish and
 * an idle person at random once a second, or, with _debugWish set, restarts that wish alone. A
 * started wish runs by itself and returns to the draw once it is no longer in use.
 */
namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>Keeps handing free wishes to idle persons.</summary>
internal sealed class WishController : Component
{
    private const float AttemptSeconds = 1;

    [Authored] internal bool _autoLauch = true;
    /// <summary>When set, the only wish that is ever started.</summary>
    [Authored] internal WishBase? _debugWish;
    /// <summary>Unless given, the wishes on and below the node.</summary>
    [Authored] internal List<WishBase> _wishes = [];
    [Authored] internal List<LocationPerson> _persons = [];
    private Routine? _ieUpdater;

    public IReadOnlyList<WishBase> Wishes => _wishes;

    public IReadOnlyList<LocationPerson> Persons => _persons;

    public void Lauch()
    {
        // Without this, a second call would leave two loops handing out wishes side by side.
        _ieUpdater?.Stop();
        _ieUpdater = StartRoutine(_debugWish is { } wish ? RepeatOnly(wish) : Generate());
    }

    /// <summary>Stops all activities. Their wishes stay in use, and their persons busy.</summary>
    public void Stop()
    {
        _ieUpdater?.Stop();
        _wishes.ForEach(wish => wish.AbortWish(null));
    }

    public void AddPerson(LocationPerson person)
    {
        if (!_persons.Contains(person))
            _persons.Add(person);
    }

    protected override void OnComposed()
    {
        if (_wishes.Count == 0)
            _wishes = Node.GetAllInChildren<WishBase>();
    }

    protected override void OnStart()
    {
        if (_autoLauch)
            Lauch();
    }

    private IEnumerator Generate()
    {
        // One attempt for each person fills the scene without a second between starts. With three
        // idle persons and two free wishes, the third attempt finds no wish left and does nothing.
        for (var i = 0; i < _persons.Count; i++)
            TryGenerateDesigion();
        while (true)
        {
            yield return Wait.Seconds(AttemptSeconds);
            TryGenerateDesigion();
        }
    }

    private IEnumerator RepeatOnly(WishBase wish)
    {
        while (true)
        {
            yield return Wait.Seconds(AttemptSeconds);
            // An empty list fails the pattern too, so the loop just waits for another second.
            if (!wish.IsInUseNow && _persons is [{ Busy: false } first, ..])
                wish.StartWish(first);
        }
    }

    private void TryGenerateDesigion()
    {
        var wishes = _wishes.FindAll(wish => !wish.IsInUseNow);
        var persons = _persons.FindAll(person => person is { Busy: false, Node.IsActiveInHierarchy: true });
        if (wishes.Count > 0 && persons.Count > 0)
            Dice.Pick(wishes).StartWish(Dice.Pick(persons));
    }
}
