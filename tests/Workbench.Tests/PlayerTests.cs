/*
 * Drives a Player against a small scene built in the constructor, and checks that it taps what a
 * child could tap and throws PlayFailure where the game misbehaves. Toy counts the taps that reach
 * it, Cover puts a second toy in front, Beeper plays a sound after a chosen delay and PressWatcher
 * notes the state of the screen at each press. Time passes only through the player's own waits and
 * taps, so a fault shows at the next of these calls.
 */
using ZMR.SceneManagement;

namespace Workbench.Tests;

/// <summary>A play-through is worth something only if it fails when the game is wrong.</summary>
public sealed class PlayerTests : EngineTest
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly GameRun _run;
    private readonly Player _player;
    private readonly Toy _toy = new();

    public PlayerTests()
    {
        // FailsSilentControls turns a button that reacts without a sound into a failure; the sound
        // tests below depend on it.
        _run = new(new RunOptions(Seed: 1, 1280, 720) { FailsSilentControls = true }, _folder.FullName);
        _player = new(_run, new ShotLog("Test", folder: null, continues: false));
        Compose(scene =>
        {
            scene.AddCamera();
            scene.Add(_toy).With(new BoxCollider { Size = new(2, 2) });
        });
    }

    public override void Dispose()
    {
        _run.Dispose();
        base.Dispose();
        // Deleted last, after the run that was given this folder has been disposed of.
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void ATapFindsThePartOfItsTargetThatShows()
    {
        // Both boxes are 2 wide and the cover is moved by 0.5, so a strip 0.5 wide stays bare at
        // one side. The toy's middle is covered, and a tap there would miss it.
        Cover(at: new(0.5f, 0));

        _player.Tap(_toy);

        Assert.Equal(1, _toy.Taps);
    }

    [Theory]
    [InlineData("covered by \"Cover\"")]
    [InlineData("off the screen")]
    [InlineData("not active")]
    public void ATapThatCannotArriveFailsAndSaysWhy(string reason)
    {
        switch (reason)
        {
            case "off the screen":
                _toy.At(12, 0);
                break;
            case "not active":
                _toy.Inactive();
                break;
            default:
                // Straight over the toy and of the same size, so that no part of it shows.
                Cover(at: default);
                break;
        }

        Assert.Contains(reason, Assert.Throws<PlayFailure>(() => _player.Tap(_toy)).Message);
        Assert.Equal(0, _toy.Taps);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APressOnTheBareScreenWaitsForTheCoverOfASceneChangeToLift(bool lifts)
    {
        var watcher = Stage.ActiveScene.AddNode(new PressWatcher());
        Catalog.Register(ServiceFade.prefab_path, () =>
        {
            var cover = new RectNode("Cover").With(new Image()).With(new CanvasGroup()).With(new ServiceFade());
            cover.AddBox(Color.White).Filled(FillMode.FromLeft);
            return cover;
        });
        ServiceFade.FadeScreen(1, 0, null);
        _player.WaitFrames(2);
        // The cover starts to lift only here, and the tap comes right after, while it is still on
        // its way.
        if (lifts)
            ServiceFade.FadeScreen(0, 1, null);

        var failure = Record.Exception(() => _player.Tap(Target.Screen(0.5f, 0.5f)));

        Assert.Equal(lifts, failure is null);
        // One press, made once the cover had gone, or none at all: the player must not press first
        // and complain later.
        Assert.Equal(lifts ? [false] : [], watcher.CoveredAtEachPress);
        if (!lifts)
            Assert.Contains("the cover of a scene change is over it", failure!.Message);
    }

    /// <summary>
    /// Nothing taps the toy, so the wait runs out. The message has to hold the condition as it is
    /// written in the source.
    /// </summary>
    [Fact]
    public void AWaitEndsInAFailureThatQuotesIt() =>
        Assert.Contains("_toy.Taps > 0", Assert.Throws<PlayFailure>(() => _player.WaitUntil(() => _toy.Taps > 0)).Message);

    [Fact]
    public void ALoggedErrorFailsUnlessItIsAllowed()
    {
        // Part of the message is enough to allow it: "harmless" lets "A harmless slip" through.
        _player.AllowError("harmless");
        Log.Error("A harmless slip");
        _player.WaitFrames(1);

        Log.Error("A real slip");

        Assert.Contains("A real slip", Assert.Throws<PlayFailure>(() => _player.WaitFrames(1)).Message);
        ExpectError("slip");
    }

    [Theory]
    [InlineData("a sound at once", false)]
    [InlineData("a sound soon after", false)]
    [InlineData("a sound too late", true)]
    [InlineData("no sound", true)]
    [InlineData("no sound, switched off", false)]
    public void AButtonThatReactsWithoutASoundFailsAndAToyIsOnlyListed(string button, bool fails)
    {
        var beeper = Stage.ActiveScene.AddNode(new Beeper());
        var control = Stage.ActiveScene.AddCanvas().RectNode.AddButton(null, Anchor.TopLeft, new(100, -100), size: new(100));
        control.Named("Button").Interactable = !button.EndsWith("switched off");
        // The delays are set against Earshot.Seconds, the time within which a sound still counts:
        // 0.8 of it is in time and twice is too late. Null means that no sound comes.
        control.Clicked += () => beeper.Due = button switch
        {
            "a sound at once" => 0,
            "a sound soon after" => Earshot.Seconds * 0.8f,
            "a sound too late" => Earshot.Seconds * 2,
            _ => null,
        };

        // The toy makes no sound either, yet this wait must not throw: a thing that isn't a
        // control is listed as silent but fails nothing.
        _player.Tap(_toy);
        _player.Wait(1);
        _player.Tap(Target.Pixel(control.RectNode.ScreenCenter));
        var failure = Record.Exception(() => _player.Wait(1));

        Assert.Equal(fails, failure is PlayFailure { Message: var message } && message.Contains("\"Canvas/Button\""));
        (string, string, bool)[] silentButton = fails ? [("button", "Canvas/Button", true)] : [];
        // The toy comes first, as it was tapped first. The button follows only in the cases that
        // fail, marked as a control.
        Assert.Equal(
            [("Toy", _toy.Node.Path, false), .. silentButton],
            _run.Earshot.Silent.Select(silent => (silent.What, silent.Path, silent.OnControl)));
    }

    [Fact]
    public void ATapOnAToggleThatStaysOnIsNoReactionButOneThatSwitchesIs()
    {
        var canvas = Stage.ActiveScene.AddCanvas().RectNode;
        var group = canvas.Add(new ToggleGroup());
        Toggle AddToggle(string name, float x, bool isOn) =>
            canvas.AddHitArea(Anchor.TopLeft, new(x, -100), new(100)).Named(name).Node.Add(new Toggle { Group = group, IsOn = isOn });
        var (on, off) = (AddToggle("On", 100, isOn: true), AddToggle("Off", 300, isOn: false));

        // In its group this toggle is on already and stays on, so nothing changes and no sound is
        // owed. The other one does switch, and its silence is a failure.
        _player.Tap(on.Node);
        _player.Wait(1);
        _player.Tap(off.Node);

        Assert.Contains("\"Canvas/Off\"", Assert.Throws<PlayFailure>(() => _player.Wait(1)).Message);
        Assert.Equal(["Canvas/Off"], _run.Earshot.Silent.Select(silent => silent.Path));
    }

    /// <summary>
    /// Lies at depth -1, in front of the toy, and has a Toy of its own, so a tap that lands on it
    /// is not counted by _toy.
    /// </summary>
    private static void Cover(Vector2 at) =>
        Stage.ActiveScene.AddNode("Cover", at).AtDepth(-1).With(new BoxCollider { Size = new(2, 2) }).With(new Toy());

    /// <summary>Plays a sound when it is due, in seconds from when it was set.</summary>
    private sealed class Beeper : Component
    {
        private static readonly AudioClip Click = AudioClip.Find("Sounds/NonLanguage/Button - Click")!;

        private double? _at;

        public float? Due
        {
            // A null delay makes the sum null, and a comparison with null is false, so nothing is
            // ever played.
            set => _at = Clock.RealTime + value;
        }

        protected override void OnUpdate()
        {
            if (_at <= Clock.RealTime)
            {
                // Cleared so that the sound plays once and not at each update from then on.
                _at = null;
                Node.GetOrAdd<AudioSource>().Clip = Click;
                Node.Require<AudioSource>().Play();
            }
        }
    }

    /// <summary>Notes, at each press of the mouse, whether a scene change covered the screen.</summary>
    private sealed class PressWatcher : Component
    {
        public List<bool> CoveredAtEachPress { get; } = [];

        protected override void OnUpdate()
        {
            if (Mouse.WasPressed())
                CoveredAtEachPress.Add(ServiceFade.IsVisible);
        }
    }

    private sealed class Toy : Component, IPointerClick
    {
        public int Taps { get; private set; }

        public void OnPointerClick(PointerEvent pointer) => Taps++;
    }
}
