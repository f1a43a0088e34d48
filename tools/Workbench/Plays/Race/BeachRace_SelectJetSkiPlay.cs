using Workbench.Plays.Menus;
using Workbench.Plays.Shared;
using ZideridVelora.Beach.Race.Tutorial;

namespace Workbench.Plays.Race;

/// <summary>
/// The first race from the beach's button: the jetty, then the lessons on the lesson track to a finish that saves no level.
/// Then from the arcade: a track picked on the map, ridden to the finish, which keeps the track's stars; and again, the map
/// choosing by itself, a race without a swipe that the wave catches; steered by taps; and with the suits' switch, a jetty without
/// the mask.
/// </summary>
internal sealed class BeachRace_SelectJetSkiPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.BeachMainLocation);
        player.StartGameByButton(Scenes.BeachRace_SelectJetSki);
        player.ChooseOnTheJetty("wetsuit/shark", "mask/frog", jetSki: 0);
        player.PassRateMe(Scenes.BeachRace);
        player.TakeTheLessons();
        player.Ride(swipes: true);
        player.ConfirmWin(player.StarsEarned());
        player.Expect(LevelSaveManager.LoadWaitAnimatedOnMaplevelsData(LevelSaveScene.BeachRace, ZideridVelora.Beach.Race.Scene.RaceTracks.Levels[0]) is null);
        player.PassRateMe(Scenes.BeachMainLocation);
        player.Restart(FromTheArcade);
    }

    private void FromTheArcade(Player player)
    {
        player.OpenArcade("Beach|");
        player.Tap($"Level_{Scenes.BeachRace_SelectJetSki}");
        player.PassRateMe(Scenes.BeachRace_SelectJetSki);
        player.ChooseOnTheJetty("wetsuit/zip", "mask/oval", jetSki: 0);
        player.PassRateMe(Scenes.BeachRace);
        player.Step("The map: pick the first track");
        player.PickLevel("1");
        player.Ride(swipes: true);
        var stars = player.StarsEarned();
        player.ConfirmWin(stars);
        var saved = LevelSaveManager.LoadWaitAnimatedOnMaplevelsData(LevelSaveScene.BeachRace, ZideridVelora.Beach.Race.Scene.RaceTracks.Levels[0]);
        player.Expect(saved is { Completed: true } && saved.Stars == stars, "the track's stars are kept");
        player.PassRateMe(Scenes.StartMenu);
        player.Restart(NoSwipes);
    }

    private void NoSwipes(Player player)
    {
        player.OpenArcade("Beach|");
        player.Tap($"Level_{Scenes.BeachRace_SelectJetSki}");
        player.PassRateMe(Scenes.BeachRace_SelectJetSki);
        player.WaitOnTheJetty(jetSki: 0);
        player.PassRateMe(Scenes.BeachRace);
        player.Step("The map chooses by itself after a while");
        player.WaitUntil(() => player.Find<LevelButtonsPanel>().MovePanel.IsShown, within: 5);
        player.Wait(1.2f);
        player.Shot("The map");
        player.WaitUntil(() => player.Sees<ZideridVelora.Beach.Race.Driver.PlayerDriver>(), within: 8, what: "the map has chosen and the racer comes");
        var saved = Prefs.GetString("BeachRace");
        player.Ride(swipes: false);
        player.ExpectCaughtByTheWave();
        player.ExpectEqual(saved, Prefs.GetString("BeachRace"));
        player.ConfirmWin(0);
        player.PassRateMe(Scenes.StartMenu);
        player.Expect(Prefs.GetInt(BeachRaceTutorial.tutorialSave) == 1);
        player.Restart(OneTap);
    }

    // For the players whom the switch picks, taps steer instead of swipes.
    private void OneTap(Player player)
    {
        player.TurnOn(ConfigKey.AB_Beach_party_fix);
        player.Open(Scenes.BeachMainLocation);
        player.StartGameByButton(Scenes.BeachRace_SelectJetSki);
        player.ChooseOnTheJetty("swim/waves", "mask/round", jetSki: 0);
        player.PassRateMe(Scenes.BeachRace);
        player.PickLevel("1");
        player.RideByTaps();
        player.ConfirmWin();
        player.PassRateMe(Scenes.BeachMainLocation);
        player.Restart(NoMask);
    }

    // For the players whom the suits' switch picks, the jetty leaves out the mask; an interstitial may stand between it and the water.
    private void NoMask(Player player)
    {
        player.TurnOn(ConfigKey.AB_Suite_fix);
        player.UseTestAds();
        player.Open(Scenes.BeachMainLocation);
        player.StartGameByButton(Scenes.BeachRace_SelectJetSki);
        player.ChooseOnTheJetty("wetsuit/zip", "mask/oval", jetSki: 1);
        player.PickLevel("1");
        player.RideByTaps();
        player.ConfirmWin();
        player.PassRateMe(Scenes.BeachMainLocation);
    }
}
