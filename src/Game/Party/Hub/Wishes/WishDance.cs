namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>Walks to the wish's node and dances there for a while.</summary>
internal sealed class WishDance : SoloWish
{
    protected override IEnumerator IeLogic()
    {
        yield return WalkTo(Node);
        Animations.Play(new AnimRandomDanceLoop());
        yield return Linger(10, 15);
        Animations.ResetToIdleImmediate();
        yield return Wait.Seconds(0.5f);
        Animations.JoyRandom();
        yield return Wait.Seconds(3);
    }

    protected override void Interrupt(LocationPerson? aborter) => Halt();
}
