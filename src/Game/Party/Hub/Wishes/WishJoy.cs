namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>Rejoices on the spot.</summary>
internal sealed class WishJoy : SoloWish
{
    protected override IEnumerator IeLogic()
    {
        Movement.StopMovement();
        yield return Rejoice(pause: 1);
    }
}
