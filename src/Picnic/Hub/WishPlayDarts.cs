/*
 * Plays a darts turn of three throws: IeLogic times the clip and the dart in the hand, while
 * OnAnimationEvent shows the next hidden dart in the board. Both work on _hitedDarts, whose
 * shuffled order decides where the darts land, and _hitedCounter, which is the index of the next
 * one. Darts are hidden only as a turn starts, so they outlast it.
 */
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Picnic.Hub;

/// <summary>Throws three darts, which stay in the board until the next player's turn.</summary>
internal sealed class WishPlayDarts : SoloWish
{
    private const int Throws = 3;

    [Authored] internal Node _playDartsPoint;
    [Authored] internal AnimType _DartsAnimation = AnimType.Activity_play_darts;
    [Authored] internal PropsParams _propDarts = new(PropsType.Dart);
    /// <summary>The darts in the board, hidden until they are thrown.</summary>
    [Authored] internal List<Node> _hitedDarts = [];
    [Authored] internal bool rotationLookAtRight = true;
    private int _hitedCounter;

    protected override IEnumerator IeLogic()
    {
        HideHitedDarts();
        _hitedDarts = [.. _hitedDarts.Shuffle()];
        yield return WalkTo(_playDartsPoint);
        Movement.RefreshRotationLookAt(rotationLookAtRight);
        for (var i = 0; i < Throws; i++)
        {
            Animations.PlayAnimation(_DartsAnimation);
            yield return Wait.Seconds(0.2f);
            Clothes.EquipProps(_propDarts);
            // A throw takes 0.2 + 1.9 = 2.1 seconds before the rejoicing; the removal after it
            // also empties the hand when no clip event came.
            yield return Wait.Seconds(1.9f);
            Clothes.RemoveAllProps();
            yield return Rejoice();
        }
    }

    protected override void OnAnimationEvent(AnimEventType type)
    {
        // Events beyond the last authored dart are ignored, which keeps the index inside the list.
        if (type != AnimEventType.Activity_darts || _hitedCounter >= _hitedDarts.Count)
            return;
        _hitedDarts[_hitedCounter++].Active = true;
        Clothes.RemoveAllProps();
    }

    protected override void Interrupt(LocationPerson? aborter)
    {
        Log.Info(AbortLog);
        Halt();
    }

    private void HideHitedDarts()
    {
        _hitedDarts.ForEach(dart => dart.Active = false);
        _hitedCounter = 0;
    }
}
