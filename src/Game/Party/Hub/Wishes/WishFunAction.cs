/*
 * Waits for MakeRoom to end, stops the movement, and only then performs one trick drawn at random
 * from Tricks.
 */
namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>Fools about where there is room.</summary>
internal sealed class WishFunAction : SoloWish
{
    private static readonly AnimType[] Tricks = [AnimType.FunAction8, AnimType.FunAction9, AnimType.FunAction10, AnimType.FunAction11];

    protected override IEnumerator IeLogic()
    {
        yield return MakeRoom();
        Movement.StopMovement();
        yield return Perform(Dice.Pick(Tricks), pause: 1);
    }
}
