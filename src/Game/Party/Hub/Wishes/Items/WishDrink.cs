namespace ZideridVelora.Party.Hub.Wishes.Items;

/// <summary>Takes a cup of the scene into the hand and drinks.</summary>
internal sealed class WishDrink : DrinkingWish
{
    [Authored] internal Node _drinkPoint;
    [Authored] internal WishDrinkCup _cup;
    [Authored] internal bool _lookOnRightSide;

    protected override IEnumerator IeLogic()
    {
        Movement.StopMovement();
        yield return Wait.Seconds(0.5f);
        yield return WalkTo(_drinkPoint);
        yield return Drink();
    }

    protected override IEnumerator Sip()
    {
        Movement.RefreshRotationLookAt(_lookOnRightSide);
        Character.GetItemHolder(ItemHolderType.RightHand)?.Take(_cup);
        _cup.InitFixedPositions(Character.CharacterType, Character.CharacterGenderType);
        yield return Perform(AnimType.Drink);
    }

    // Not through the hand, which may still remember the cup of another table.
    protected override void EndWishLogic() => _cup.UnTake();

    protected override void RestoreScene()
    {
        Log.Info(AbortLog);
        _cup.Node.Active = true;
    }

    protected override void Interrupt(LocationPerson? aborter)
    {
        Halt();
        _cup.UnTake();
    }
}
