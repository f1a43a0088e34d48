namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>Fools about on the spot.</summary>
internal sealed class WishFunAction : SoloWish
{
    private static readonly AnimType[] Tricks = [AnimType.FunAction8, AnimType.FunAction9, AnimType.FunAction10, AnimType.FunAction11];

    protected override IEnumerator IeLogic()
    {
        Movement.StopMovement();
        yield return Perform(Dice.Pick(Tricks), pause: 1);
    }
}
