/*
 * Puts the cat under the chair's node, plays the sitting clip, a second later the leaving clip,
 * and detaches it after two more. Taps are off meanwhile, so that CharacterClickWish can't swap
 * the wish midway; LeaveChair undoes it all, at the end as on an abort.
 */
namespace ZideridVelora.Party.Hub.Wishes.Seats;

/// <summary>The cat, which is on its chair, sits a moment and jumps off.</summary>
internal sealed class CatWishJumpOutOfChair : SoloWish
{
    [Authored] internal Node _chair;

    protected override IEnumerator IeLogic()
    {
        SetTappable(false);
        Person.Node.SetParent(_chair);
        Character.SetSortingOrder(1);
        Animations.PlayAnimation(AnimType.CatSitChairStart);
        yield return Wait.Seconds(1);
        Animations.PlayAnimation(AnimType.CatSitChairEnd);
        yield return Wait.Seconds(2);
        Character.SetSortingOrder(0);
        yield return null;
        LeaveChair();
    }

    protected override void Interrupt(LocationPerson? aborter) => LeaveChair();

    private void LeaveChair()
    {
        Person.Node.SetParent(null);
        Character.SetSortingOrder(0);
        SetTappable(true);
    }

    private void SetTappable(bool tappable) => Person.Node.Get<CharacterClickWish>()?.SetEnableOrDisable(tappable);
}
