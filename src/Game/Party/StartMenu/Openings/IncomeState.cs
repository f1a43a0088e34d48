/*
 * Plays one opening as a single routine: after the greeting Orvina reacts while the camera starts
 * for the room, and the cat's wish is launched once she has walked to her chair.
 */
namespace ZideridVelora.Party.StartMenu.Openings;

/// <summary>Orvina watches the cat jump down, and goes to her chair.</summary>
internal sealed class IncomeState : IncomeStateBase
{
    private const float WatchSeconds = 2.8f;
    private const float CameraSeconds = 2;

    [Authored] internal Node _chair;

    protected override IEnumerator IEProcess()
    {
        Begin();
        yield return Wait.Seconds(WatchSeconds);
        Orvina.PlayAnimation(AnimType.OnCatReact);
        ShowRoom(CameraSeconds);
        yield return WalkToChair();
        // Comes after the walk, so that she belongs to the chair only once she has reached it.
        _orvina.Node.SetParent(_chair);
        _catWishController.Lauch();
        yield return Wait.Seconds(1);
        LaunchLastPhrase();
    }
}
