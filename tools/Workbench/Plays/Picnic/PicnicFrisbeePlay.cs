using Workbench.Plays.Shared;
using ZideridVelora.Picnic.Frisbee.Tutorial;

namespace Workbench.Plays.Picnic;

/// <summary>
/// A first visit from the meadow's button through the start pieces' pauses, and a second throw from the blanket's spot in the
/// same run, which keeps the thrower and skips the start pieces.
/// </summary>
internal sealed class PicnicFrisbeePlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.PicnicMainLocation);
        player.StartGameByButton(Scenes.PicnicFrisbee);
        player.PlayFrisbee(crystals: 10, choose: true);
        player.ExpectEqual(1, Prefs.GetInt(FrisbeeTutorialService.HasPassedTutorial, 0));
        player.PassRateMe(Scenes.PicnicMainLocation);

        player.Step("In again by the blanket's spot");
        player.StartGameBySpot(Scenes.PicnicFrisbee);
        player.PlayFrisbee(crystals: 16, choose: false);
        player.PassRateMe(Scenes.PicnicMainLocation);
    }
}
