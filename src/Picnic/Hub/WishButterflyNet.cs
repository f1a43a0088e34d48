/*
 * Lets the allowed characters run with a net. IeLogic walks to it, swaps the lying net for one in
 * the hand, visits the run points in order and then undoes the swap. An interrupted run drops the
 * props and returns to idle at once.
 */
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Picnic.Hub;

/// <summary>Picks up a net and chases butterflies from point to point.</summary>
internal sealed class WishButterflyNet : SoloWish
{
    [Authored] internal Node _wayPoint;
    [Authored] internal Node[] _runPoints = [];
    [Authored] internal PropsParams _netProps = new(PropsType.None, PropSkins.Net);
    /// <summary>The net as it lies in the grass.</summary>
    [Authored] internal Node _netGO;
    /// <summary>For anyone else the wish is over at once.</summary>
    [Authored] internal CharacterType[] _charsToCanUse = [];

    protected override void StartWishLogic()
    {
        // The check comes before the base call, so the others complete without starting the walk.
        if (_charsToCanUse.Contains(Character.CharacterType))
            base.StartWishLogic();
        else
            SetCompleteWish();
    }

    protected override IEnumerator IeLogic()
    {
        yield return Wait.EndOfFrame;
        yield return WalkTo(_wayPoint);
        Clothes.RemoveAllProps();
        Animations.Play(new AnimButterflyNetRun(enter: true));
        Clothes.EquipProps(_netProps);
        // Hidden just after the net is equipped, so that it is not seen twice.
        _netGO.Active = false;
        foreach (var point in _runPoints)
            yield return WalkTo(point);

        Movement.StopMovement();
        Animations.Play(new AnimButterflyNetRun(enter: false));
        // Leaves half a second for the closing animation while the net is still held.
        yield return Wait.Seconds(0.5f);
        Clothes.RemoveAllProps();
        RestoreScene();
    }

    protected override void RestoreScene() => _netGO.Active = true;

    protected override void Interrupt(LocationPerson? aborter)
    {
        Clothes.RemoveAllProps();
        Animations.Play(new AnimButterflyNetRun(enter: false));
        Animations.ResetToIdleImmediate();
    }
}
