using Workbench.Plays.Menus;
using Workbench.Plays.Shared;
using ZideridVelora.Beach.CoconutCharacter;
using ZideridVelora.Common.Lives;

namespace Workbench.Plays.Coconut;

/// <summary>
/// A first game from the beach's button: the lesson steered by a tap, a drag and a button, then catching by pointer to the
/// twenty points and three stars. Then, after a restart, a game from the arcade steered by the keys, with no lesson, that
/// catches a few coconuts and lets the rest fall until the three hearts are gone.
/// </summary>
internal sealed class BeachCocountCharacterPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.BeachMainLocation);
        player.SettleInHub();
        player.Shot("The beach's games");
        player.StartGameByButton(Scenes.BeachCocountCharacter);
        player.ChooseCatcher();
        player.FollowCatchingLesson([Steering.Taps, Steering.Drags, Steering.Buttons]);
        player.CatchUntilWin([Steering.Taps, Steering.Buttons, Steering.Drags]);
        player.ConfirmWin(stars: 3);
        player.PassRateMe(Scenes.BeachMainLocation);
        player.WaitForScene(Scenes.BeachMainLocation);
        player.Restart(FromTheArcade);
    }

    private static void FromTheArcade(Player player)
    {
        player.OpenArcade("Beach|");
        player.Tap($"Level_{Scenes.BeachCocountCharacter}");
        player.PassRateMe(Scenes.BeachCocountCharacter);
        player.WaitForScene(Scenes.BeachCocountCharacter);
        player.ChooseCatcher();

        player.Step("No lesson this time: things come down at once");
        player.WaitUntil(() => player.Sees<FallingObject>(item => item.Node.Active), within: 4, what: "something comes down a slide");
        player.Expect(!player.Find<FingerController>().IsShown);
        player.CatchThenLose(catches: 5, Steering.Keys);
        player.ExpectEqual(0, LifesCalculator.Instance.CurrentLifes);

        var score = player.CoconutScore.Score;
        player.Expect(score >= 5, "the coconuts caught count");
        player.ConfirmWin(stars: score <= 8 ? 1 : 2);
        player.PassRateMe(Scenes.StartMenu);
        player.WaitForScene(Scenes.StartMenu);
    }
}
