/*
 * Plays the photo game from tap to win on the scene that DolphinBay composes, this time with its
 * controller. Taps go in as pointer input, and two static events report back: one for an animal
 * that was hit, one for a photo that has been put away. The handlers collect these in _hits and
 * _photos, which the tests compare with the state of the photo chain, the spawner and the win
 * panel. Whether the tutorial runs is settled before the scene opens, by the presence of its key
 * in Prefs.
 */
using ZideridVelora.Beach.PhotoDolphin.Animals;
using ZideridVelora.Beach.PhotoDolphin.Flow;
using ZideridVelora.Beach.PhotoDolphin.Photos;
using ZideridVelora.Common;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.Win;
using ZMR.Core;

namespace ZideridVelora.Beach.Tests.PhotoDolphin;

public sealed class PhotoGameTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list and the counter start empty every
    /// time.
    /// </summary>
    private readonly List<(AnimalType Type, Vector3 At)> _hits = [];
    private int _photos;

    public PhotoGameTests()
    {
        DeviceInfo.Reachability = Reachability.NotReachable;
        PhotoDolphinsRayCast.OnHitAnimal += Hit;
        DolphynPhoto.OnHidedPhoto += Photo;
    }

    /// <summary>
    /// The events are static and outlive the test, so the handlers must come off or they would go
    /// on counting for a finished instance.
    /// </summary>
    public override void Dispose()
    {
        PhotoDolphinsRayCast.OnHitAnimal -= Hit;
        DolphynPhoto.OnHidedPhoto -= Photo;
        base.Dispose();
    }

    [Fact]
    public void A_dolphin_tap_takes_one_photo_at_a_time_another_animal_none_and_a_press_on_a_button_reaches_nothing()
    {
        // The key has to be set before Open; the controller then skips the tutorial and the
        // spawner runs, which is why it is stopped next.
        Prefs.SetInt(DolphinSceneController.TutorialKey, 1);
        var bay = DolphinBay.Open(dolphins: 2, others: 1);
        bay.Spawner.StopSpawn();
        // Places 0, 3 and 6 lie at x -6, -1.5 and 3, far enough apart for each tap to reach one
        // animal. The run that follows takes them past the first half second, in which a hit is
        // ignored.
        var (first, second, other) = (bay.ShowNow(bay.Animals[0], 0), bay.ShowNow(bay.Animals[1], 3), bay.ShowNow(bay.Animals[2], 6));
        Run(0.6f);

        bay.Tap(DolphinBay.TapPoint(other));
        bay.Tap(DolphinBay.TapPoint(first));
        var flash = bay.Photo._flashPhoto._image;
        Assert.True(flash.Alpha > 0, "the screen flashes");
        bay.Tap(DolphinBay.TapPoint(second));
        // The third tap is reported as a hit although the photo chain is busy: the ray cast
        // reports what was touched, and the chain decides whether to take a photo.
        Assert.Equal([AnimalType.Other, AnimalType.Dolphins, AnimalType.Dolphins], _hits.Select(hit => hit.Type));
        Assert.False(bay.Photo.IsReady);
        Assert.Equal(2, bay.Photo.FreeCards.Count);
        // Covers the whole life of a card: its delay, its tween and its shrinking, with 0.1 s to
        // spare. A total of one photo afterwards shows that the tap on the second dolphin was
        // dropped and not queued.
        Run(DolphynPhoto.CardDelay + bay.Photo._tweenTime + DolphynPhoto.ShrinkSeconds + 0.1f);
        Assert.Equal(1, _photos);
        Assert.Equal(0, flash.Alpha);
        Assert.True(bay.Photo.IsReady);
        Assert.Equal(DolphynPhoto.CardCount, bay.Photo.FreeCards.Count);

        // An animal as wide as the sea: a press reaches it wherever no button takes the press.
        var wide = bay.ShowNow(bay.Animals[0], 1);
        wide.Node.Children[^1].Get<BoxVolume>()!.Size = new(100, 100, 1);
        Run(0.6f);
        _hits.Clear();
        DolphinBay.TapScreen(Screen.Size * new Vector2(0.8f, 0.7f));
        Assert.Single(_hits);
        var button = Stage.FindAll<Button>().First(button => button.Node.IsActiveInHierarchy);
        // The wide dolphin is only a little over 0.6 s into its leap and splashes at 1.5 s, so it
        // could still be hit; the count stays at one because the button took the press.
        DolphinBay.TapScreen(button.RectNode.ScreenCenter);
        Assert.Single(_hits);
    }

    [Fact]
    public void The_fifth_photo_wins_three_stars_once_and_confirm_goes_back_to_the_beach()
    {
        Prefs.SetInt(DolphinSceneController.TutorialKey, 1);
        var bay = DolphinBay.Open();
        bay.Spawner.StopSpawn();
        var shows = 0;
        void Count() => shows++;
        UIPanelWin.Instance.OnStartShowPanel += Count;
        // Six photos are taken although five win, so that the sixth can show that the panel does
        // not open again. Each waits for the chain to be ready, since a busy chain takes no photo.
        for (var photo = 0; photo < 6; photo++)
        {
            bay.Photo.ShowPhoto(AnimalType.Dolphins, Vector3.Zero);
            RunUntil(() => bay.Photo.IsReady, withinSeconds: 2);
        }
        Assert.Equal(6, _photos);
        Assert.Equal(1, shows);
        Assert.True(bay.Controller.IsWon);
        Assert.Equal(3, UIPanelWin.Instance.StarsCount);

        // The confirm button grows into view, so the click waits until it has its full size.
        RunUntil(() => UIPanelWin.Instance._uIButtonWinConfirm.Node.LocalScale.X >= 1);
        UIPanelWin.Instance._uIButtonWinConfirm.Button.Click();
        Run(5);
        Assert.Equal(Scenes.BeachMainLocation, SceneLoader.GetCurrentScene());
    }

    /// <summary>
    /// Needs a Prefs without the tutorial key. The key is saved by the first frame, before the
    /// lesson is done, so leaving halfway still counts as a visit.
    /// </summary>
    [Fact]
    public void A_first_visit_saves_the_tutorial_at_once_and_the_waiting_dolphins_tap_starts_the_game_and_is_photo_one()
    {
        var bay = DolphinBay.Open();
        Step();
        Assert.True(Prefs.HasKey(DolphinSceneController.TutorialKey));
        Assert.False(bay.Spawner.IsSpawning);
        RunUntil(() => bay.Tutorial.IsWaiting, withinSeconds: 2);
        var waitsAt = bay.Tutorial.Node.Position;
        Run(1);
        // A full second without any movement tells waiting from merely passing slowly through the
        // point.
        Assert.Equal(waitsAt, bay.Tutorial.Node.Position);

        bay.Tap(bay.Tutorial.Node.Position);
        Assert.True(bay.Spawner.IsSpawning);
        Assert.False(bay.Tutorial.IsWaiting);
        Assert.Equal([AnimalType.Dolphins], _hits.Select(hit => hit.Type));
        Run(2);
        Assert.Equal(1, _photos);
        Assert.NotEqual(waitsAt, bay.Tutorial.Node.Position);
    }

    [Fact]
    public void A_return_with_the_key_at_any_value_skips_the_tutorial()
    {
        // Zero is the telling value: a check that read the number would run the tutorial, while a
        // check for the key skips it.
        Prefs.SetInt(DolphinSceneController.TutorialKey, 0);
        var bay = DolphinBay.Open();
        Step();
        Assert.True(bay.Spawner.IsSpawning);
        Assert.False(bay.Tutorial.Node.Active);
    }

    private void Hit(AnimalType type, Vector3 at) => _hits.Add((type, at));

    private void Photo() => _photos++;
}
