/*
 * Takes the rating offer through three answers and a last silent round in one continuous run, and
 * reads the outcome from counters in Prefs. Each round opens a scene with little more than a
 * button in it, waits out the interval and leaves. The rounds build on one another: the expected
 * counts include the earlier answers, so moving or dropping a round changes the numbers after it.
 */
using ZideridVelora.Common.RateMe;
using ZMR.RateMe;

namespace Workbench.Plays.Services;

/// <summary>Is asked for a rating after a beach game and two gifts: closes, rates low, rates high, and is left in peace.</summary>
internal sealed class RateMeScenePlay : PlayThrough
{
    /// <summary>
    /// Seconds spent in a scene before leaving. The last round waits as long as the others, so a
    /// missing offer there cannot come from leaving too soon.
    /// </summary>
    private const float OfferInterval = 66;

    public override void Play(Player player)
    {
        // Only the names of the scenes matter to the offer, so each is no more than a way out.
        Stage.Define(nameof(Scenes.BeachDiver), AddWayOut);
        Stage.Define(nameof(Scenes.ParkOpenGift), AddWayOut);

        LeaveAndBeAsked(player, Scenes.BeachDiver);
        player.ExpectEqual(1, Prefs.GetInt(RateMeOffer.BeachCounterKey));
        player.Expect(AudioController.IsSoundPlaying(RateMeModule.audioFileZMRName));
        player.Wait(1);
        player.Step("Close it");
        player.PassRateMe(ServicesScene.Name);
        player.ExpectEqual((1, 0, 0), Answers());

        LeaveAndBeAsked(player, Scenes.ParkOpenGift);
        player.Step("Three stars wait for the button");
        player.Expect(!player.Find("Rate").Require<Button>().Interactable);
        player.Tap("Star3");
        player.Wait(2);
        player.Shot("Three stars");
        // The names are joined in the order in which FindAll yields them, so this checks that
        // order as well as which stars are lit.
        var lit = player.FindAll<StarScript>(star => star.IsLit).Select(star => star.Node.Name);
        player.ExpectEqual("Star1 Star2 Star3", string.Join(' ', lit));
        player.Tap("Rate");
        player.WaitForScene(ServicesScene.Name);
        player.ExpectEqual((1, 1, 0), Answers());

        LeaveAndBeAsked(player, Scenes.ParkOpenGift);
        player.Step("Five stars rate by themselves");
        player.Tap("Star5");
        player.Wait(0.4f);
        player.Shot("Five stars");
        player.WaitForScene(ServicesScene.Name);
        player.ExpectEqual((1, 1, 1), Answers());
        player.Wait(1);
        player.Expect(!WarningPanel.IsShown);

        player.Step("It never returns");
        // Leave is called directly, because LeaveAndBeAsked would wait for RateMeScene, and this
        // time the button must lead where it points.
        Leave(player, Scenes.ParkOpenGift);
        player.WaitForScene(ServicesScene.Name);
    }

    private static void AddWayOut(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddCanvas().RectNode.AddRoundButton(Icons.Home, onClick: () => SceneLoader.SwitchToScene(ServicesScene.Name)).Named("Leave");
    }

    private static void Leave(Player player, Scenes scene)
    {
        player.Open(scene);
        player.Wait(OfferInterval);
        player.Tap("Leave");
    }

    /// <summary>
    /// The button asks for the services scene, yet the wait is for RateMeScene: the offer has to
    /// step in between.
    /// </summary>
    private static void LeaveAndBeAsked(Player player, Scenes scene)
    {
        Leave(player, scene);
        player.WaitForScene(Scenes.RateMeScene);
    }

    /// <summary>
    /// Read together so that one comparison also shows that no other counter moved: (1, 1, 0) is
    /// closed once, rated low once, not yet rated high.
    /// </summary>
    private static (int Closed, int Negative, int Positive) Answers() => (
        Prefs.GetInt(RateMeModule.prefCloseCountKey),
        Prefs.GetInt(RateMeModule.prefNegativeCountKey),
        Prefs.GetInt(RateMeModule.prefPositiveCountKey));
}
