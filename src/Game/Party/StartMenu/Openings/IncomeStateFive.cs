/*
 * Plays an opening without a walk: the camera moves while the greeting runs, and SitDown is called
 * directly instead of at a walk's end.
 */
namespace ZideridVelora.Party.StartMenu.Openings;

/// <summary>The shortest opening: Orvina is at her chair already.</summary>
internal sealed class IncomeStateFive : IncomeStateBase
{
    private const float CameraSeconds = 1;

    protected override IEnumerator IEProcess()
    {
        Begin();
        // Must follow Begin, which puts her at the start marker.
        Place(_orvina.Node, _orvinaChairPos);
        CameraController.Instance.MoveTo(_camParamLookOnPair.Node, CameraSeconds)
            .FitToSprite(_camParamLookOnPair.FitToSprite, CameraController.FitType.Full, CameraSeconds);
        yield return Wait.Seconds(Orvina.GetAnimDuration(AnimType.Joy_3));
        PutOrvinaBeforeCat();
        SitDown();
        LaunchLastPhrase();
    }
}
