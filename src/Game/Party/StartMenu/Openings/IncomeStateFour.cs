/*
 * Holds the close shot for the length of Joy_3, then puts Orvina in front of the cat before she
 * walks, and goes on once she arrives.
 */
namespace ZideridVelora.Party.StartMenu.Openings;

/// <summary>Orvina says hello and goes straight to her chair.</summary>
internal sealed class IncomeStateFour : IncomeStateBase
{
    private const float CameraSeconds = 1.2f;

    protected override IEnumerator IEProcess()
    {
        Begin();
        yield return Wait.Seconds(Orvina.GetAnimDuration(AnimType.Joy_3));
        PutOrvinaBeforeCat();
        ShowRoom(CameraSeconds);
        yield return WalkToChair();
        LaunchLastPhrase();
    }
}
