/*
 * Waits for MakeRoom to end, then stops the movement before the rejoicing starts.
 */
namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>Rejoices where there is room.</summary>
internal sealed class WishJoy : SoloWish
{
    protected override IEnumerator IeLogic()
    {
        yield return MakeRoom();
        Movement.StopMovement();
        yield return Rejoice(pause: 1);
    }
}
