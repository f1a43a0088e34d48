namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>A wish that one person acts out as a routine, and that is complete when the routine ends.</summary>
internal abstract class SoloWish : WishBase
{
    protected const string AbortLog = "<color=black>AbortWish</color>";

    /// <summary>The breath that a person takes after rejoicing.</summary>
    private const float JoyPause = 0.1f;

    private Routine? _process;
    private bool _wentToPlace;
    private int? _savedSortingOrder;
    private CharacterPerspectiveScaler? _frozenScaler;

    protected LocationPerson Person => _locationPersons[0];

    protected Character Character => Person.Character;

    protected CharacterAnimations Animations => Character.CharacterAnimations;

    protected CharacterMovement Movement => Character.CharacterMovement;

    protected CharacterSkinController Clothes => Character.CharacterSkinController;

    public sealed override void AbortWish(LocationPerson? aborter)
    {
        _process?.Stop();
        CancelCalls();
        StopListening();
        RestoreScene();
        if (!LocationPerson.IsAlive())
            return;
        var displaced = LocationPerson;
        Interrupt(aborter);
        // Whoever is sent to take over finds the place empty, instead of climbing onto the one who had it.
        if (aborter is not null && aborter != displaced && _wentToPlace)
            Elbowroom.StepAside(displaced);
    }

    protected abstract IEnumerator IeLogic();

    /// <summary>On any abort: puts the wish's own objects back.</summary>
    protected virtual void RestoreScene() { }

    /// <summary>On an abort while the wish has a person: undoes what it did to them.</summary>
    protected virtual void Interrupt(LocationPerson? aborter) { }

    /// <summary>The events of the person's clips, for as long as the wish runs.</summary>
    protected virtual void OnAnimationEvent(AnimEventType type) { }

    protected override void StartWishLogic()
    {
        _process?.Stop();
        StopListening();
        Animations.OnAnimationEvent += OnAnimationEvent;
        _wentToPlace = false;
        _process = StartRoutine(Run());
    }

    protected override void OnDisable() => StopListening();

    /// <summary>Round obstacles. Someone who is off the walkable area stays put.</summary>
    protected IWaitable WalkTo(Vector3 point)
    {
        _wentToPlace = true;
        var movement = Movement;
        movement.MoveToBySpeedByNavmesh(point);
        return Wait.While(() => movement.IsWalking);
    }

    protected IWaitable WalkTo(Node point) => WalkTo(point.Position);

    /// <summary>Someone who stands in another's way, or on a pastime's place, first walks to where there is room.</summary>
    protected IWaitable MakeRoom()
    {
        var movement = Movement;
        return Elbowroom.StepAside(Person) is null ? Wait.While(static () => false) : Wait.While(() => movement.IsWalking);
    }

    protected Wait Perform(AnimType animation, float pause = 0) => Wait.Seconds(Animations.PlayAnimation(animation) + pause);

    protected Wait Rejoice(float pause = JoyPause) => Wait.Seconds(Animations.JoyRandom() + pause);

    protected static Wait Linger(float min, float max) => Wait.Seconds(Dice.Range(min, max));

    /// <summary>Makes the person stand still at once, with empty hands.</summary>
    protected void Halt()
    {
        Movement.StopMovement();
        Clothes.RemoveAllProps();
        Animations.ResetToIdleImmediate();
    }

    /// <summary>Off their feet, a person neither walks nor can be picked up.</summary>
    protected void SetOnFoot(bool onFoot)
    {
        Person.SetNavigating(onFoot);
        Person.Collider2D?.Enabled = onFoot;
    }

    /// <summary>Draws the person at an order until <see cref="RestoreLook"/>.</summary>
    protected void SortAt(int order)
    {
        _savedSortingOrder ??= Character.SortingGroup.SortingOrder;
        Character.SetSortingOrder(order);
    }

    protected void RestoreSorting()
    {
        if (_savedSortingOrder is { } order)
            Character.SetSortingOrder(order);
        _savedSortingOrder = null;
    }

    /// <summary>Keeps a person who shrinks with distance at their present size until <see cref="RestoreLook"/>.</summary>
    protected void FreezeScale()
    {
        _frozenScaler = Person.Node.Get<CharacterPerspectiveScaler>();
        _frozenScaler?.EnableOrDisable(false);
    }

    /// <summary>Gives back the sorting order and the scaling, if this run took them.</summary>
    protected void RestoreLook()
    {
        RestoreSorting();
        _frozenScaler?.EnableOrDisable(true);
        _frozenScaler = null;
    }

    /// <summary>Swaps an object for a prop, which shows only from the next frame on.</summary>
    protected void HideNextFrame(Node thing) => NextFrameCall.Add(() =>
    {
        if (!IsDestroyed && _process is { IsDone: false })
            thing.Active = false;
    });

    /// <summary>A node under the person that follows one of their bones. The caller destroys it.</summary>
    protected Node FollowBone(string bone)
    {
        var follower = Node.Create(">BoneFollower<", Person.Node);
        follower.Add(new BoneFollower { View = Animations.Node.Require<ISkeletonView>(), BoneName = bone }).Snap();
        return follower;
    }

    private IEnumerator Run()
    {
        yield return IeLogic();
        // A place that is done with is left free for the next who is sent there.
        if (_wentToPlace)
            yield return MakeRoom();
        StopListening();
        SetCompleteWish();
    }

    private void StopListening()
    {
        if (LocationPerson.IsAlive())
            Animations.OnAnimationEvent -= OnAnimationEvent;
    }
}
