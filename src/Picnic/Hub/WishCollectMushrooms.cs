/*
 * Runs a wish in which the character walks to a free mushroom, stoops to take it, walks to the
 * drop point and stoops again to let it go. IeLogic sets the order, and Stoop plays each clip.
 * Taking and letting go can each be set off by the clip's event or by Stoop's timer, so
 * _mushroomTaked makes whichever comes second do nothing. Interrupt lets go of the mushroom
 * through the same method as the normal end.
 */
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Picnic.Hub;

/// <summary>Picks a mushroom and carries it to the basket.</summary>
internal sealed class WishCollectMushrooms : SoloWish
{
    /// <summary>The hand acts on its clip's event, or else after so long; and as long again passes before the next step.</summary>
    private const float StoopSeconds = 1.5f;

    [Authored] internal List<MushroomsSettings> _mushrooms = [];
    [Authored] internal Node _dropWayPoint;
    private MushroomsSettings? _currentMushroom;
    private bool _mushroomTaked;

    private ItemHolder? Hand => Character.GetItemHolder(ItemHolderType.LeftHand);

    protected override IEnumerator IeLogic()
    {
        yield return Wait.EndOfFrame;
        _currentMushroom = GetRandomMushroomsSettings();
        // With no free mushroom the pick is null, and the wish ends before any walking.
        if (_currentMushroom is not { } mushroom)
            yield break;

        yield return WalkTo(mushroom.wayPoint);
        yield return Stoop(mushroom, new AnimActivityMushroomsTake(), MushroomTake);
        yield return WalkTo(_dropWayPoint);
        yield return Stoop(mushroom, new AnimActivityMushroomsUnTake(), MushroomUnTake);
        Animations.JoyRandom();
        yield return Wait.Seconds(3);
        _currentMushroom = null;
    }

    protected override void OnAnimationEvent(AnimEventType type)
    {
        Log.Info($"AnimEventType : {type}");
        if (type == AnimEventType.MushroomsTake)
            MushroomTake();
        else if (type == AnimEventType.MushroomsUnTake)
            MushroomUnTake();
    }

    protected override void Interrupt(LocationPerson? aborter)
    {
        Clothes.RemoveAllProps();
        Animations.ResetToIdleImmediate();
        MushroomUnTake();
        _currentMushroom = null;
    }

    private MushroomsSettings? GetRandomMushroomsSettings() => _mushrooms.FindAll(each => !each.tacableItem.isBusy).PickRandom();

    private IEnumerator Stoop(MushroomsSettings mushroom, Anim clip, Action act)
    {
        Movement.StopMovement();
        Movement.RefreshRotation(mushroom.itemPosition.Position);
        Animations.Play(clip);
        // If the clip's event comes at 0.6 seconds, the act at 1.5 finds the work done and changes
        // nothing; the stoop still lasts 3 seconds.
        yield return Wait.Seconds(StoopSeconds);
        act();
        yield return Wait.Seconds(StoopSeconds);
    }

    private void MushroomTake()
    {
        // The null check keeps a late clip event from taking anything once Interrupt has cleared
        // the mushroom.
        if (_mushroomTaked || _currentMushroom is null)
            return;
        Hand?.Take(_currentMushroom.tacableItem);
        _mushroomTaked = true;
    }

    private void MushroomUnTake()
    {
        if (_mushroomTaked)
            Hand?.Untake();
        _mushroomTaked = false;
    }
}

/// <summary>A mushroom, its place, and the way from there to where its picker stands.</summary>
internal sealed record MushroomsSettings(Node itemPosition, TakeableMushroom tacableItem)
{
    public Vector3 wayFixVector { get; init; } = Vector3.UnitX;

    /// <summary>
    /// With the default offset, a mushroom at (4, 0, 2) is picked from (5, 0, 2).
    /// </summary>
    public Vector3 wayPoint => itemPosition.Position + wayFixVector;
}
