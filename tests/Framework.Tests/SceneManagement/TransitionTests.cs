/*
 * Checks the scene transition from the request to the uncovered new scene, together with the
 * loadables, preparations, ads and fades that take part in it. Most tests request a switch, run
 * the clock to a chosen moment, look at the cover and the current scene, and then let the
 * transition finish. The last ones drive the fade service directly, to see what a second fade or
 * wipe does to the first and when each callback comes. Times are in seconds of the test clock, so
 * the length of each run decides which phase is caught.
 */
using System.Globalization;
using ZMR.Ads;
using ZMR.Core;
using ZMR.SceneManagement;
using ZMR.Views;

namespace ZMR.Tests.SceneManagement;

public sealed class TransitionTests : FrameworkFixture
{
    [Fact]
    public void TheStartSceneSwitchesByItselfAfterItsLoadables()
    {
        Stage.LoadNow(SceneLoaderBase.zero_scene);
        SceneLoaderBase.StaticAwake();
        var loadable = Loadable(Wait.Seconds(2)).LoadOnZeroScene();
        var obscuredAt = 0f;
        SceneLoaderBase.OnScreenObscured += () => obscuredAt = Clock.RealTime;

        RunUntil(() => CurrentScene == "MainMenu");

        // The screen is covered after half a second, and the loadable's two seconds count from
        // there: 0.5 + 2 = 2.5.
        Assert.Equal(0.5f, obscuredAt, 0.05f);
        Assert.Equal(2.5f, Clock.RealTime, 0.2f);
        Assert.True(loadable.isDone);
    }

    [Fact]
    public void ALoadsPercentageReadsAsFormattedAndEachTextIsMadeOnce()
    {
        var view = new RectNode("Percent").With(new Label()).With(new LoadingPercent());
        Stage.ActiveScene.AddChild(view);
        // The values lie on both sides of rounding steps: 0.1234 reads as 12.3 % and 0.9996
        // already as 100.0 %.
        float[] progress = [0, 0.0004f, 0.0005f, 0.1234f, 0.12345f, 0.12355f, 0.5f, 0.9996f, 1];
        List<string> shown = [];
        foreach (var value in progress)
        {
            SceneLoaderBase.ChangeLoadProgress(value);
            shown.Add(view.Get<Label>()!.Text);
        }

        // The first pass has made every text, so the same values again must allocate nothing at
        // all on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var value in progress)
            SceneLoaderBase.ChangeLoadProgress(value);
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal([.. progress.Select(value => value.ToString("P1", CultureInfo.InvariantCulture))], shown);
        Assert.Equal(0, spent);
    }

    [Fact]
    public void WithTheStartUpSwitchOffTheHookIsAbandoned()
    {
        Settings.static_awake_initialization = false;

        Assert.Throws<AwakeStatic.SkipAwakeStatic>(SceneLoaderBase.StaticAwake);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeldTransitionStaysCoveredUntilItIsAllowed(bool viaEmpty)
    {
        var transition = (viaEmpty ? SceneLoaderBase.SwitchViaEmpty("Beach") : SceneLoaderBase.SwitchToScene("Beach"))!;
        transition.AllowSceneActivation(false);
        Run(3);
        Assert.True(ServiceFade.IsVisible);
        // On the way through the empty scene the menu has already gone while the transition is
        // held; on the direct way it is still current. Both ways must report the menu as the
        // previous scene in the end.
        Assert.Equal(viaEmpty ? SceneLoaderBase.none_scene : "MainMenu", CurrentScene);

        transition.AllowSceneActivation();
        FinishTransition();
        Assert.Equal(("Beach", "MainMenu"), (CurrentScene, SceneLoaderBase.GetPreviousSceneName()));
    }

    [Fact]
    public void AScenesPreparationGoesOnAPieceAFrameFromTheStartOfTheTransitionUntilTheSceneBeforeGoes()
    {
        var pieces = new List<(int Frame, string Scene)>();
        ScenePreparations.Add("Beach", Pieces);
        var requested = Clock.Frame;
        var transition = SceneLoaderBase.SwitchToScene("Beach")!;
        transition.AllowSceneActivation(false);
        Run(1);
        Assert.True(ServiceFade.IsVisible);
        transition.AllowSceneActivation();
        FinishTransition();
        // The extra second gives a preparation that was wrongly kept alive time to add more
        // pieces, which the count below would show.
        Run(1);

        // It began as the fade did, went on under the held cover, and stopped once the scene that it prepared had loaded.
        Assert.Equal(requested + 1, pieces[0].Frame);
        Assert.Equal([.. Enumerable.Range(pieces[0].Frame, pieces.Count)], pieces.Select(piece => piece.Frame));
        // The held second makes about 60 frames and the rest of the transition adds a few, so a
        // larger count would mean that the pieces outlived the scene before.
        Assert.InRange(pieces.Count, 60, 70);
        Assert.All(pieces, piece => Assert.Equal("MainMenu", piece.Scene));

        IEnumerator Pieces()
        {
            // The loop has no end of its own, so it stops only when the loader drops it.
            while (true)
            {
                pieces.Add((Clock.Frame, CurrentScene));
                yield return null;
            }
        }
    }

    [Fact]
    public void AMissingSceneFallsBackToTheFirstOne()
    {
        // Beach is made the first scene because the test already starts in the menu, where a
        // fallback could not be told from a switch that did nothing.
        Settings.first_scene_name = "Beach";
        SceneLoaderBase.SwitchToScene("Nowhere");
        FinishTransition();

        Assert.Equal("Beach", CurrentScene);
    }

    [Fact]
    public void WithoutTheFirstSceneEitherTheTransitionStillEnds()
    {
        Settings.first_scene_name = "Nowhere";
        SceneLoaderBase.SwitchToScene("Nowhere");
        FinishTransition();

        ExpectError("First scene Nowhere are not found.");
        Assert.True(WarningPanel.IsShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALoadableThatThrowsCountsAsDone(bool startedInBackground)
    {
        // The failing loadable yields once before it throws, so the error comes in the middle of
        // its work. The second one is queued to show that the loading goes on after it.
        var broken = new LoadableObject.LoadableEnumerator("broken", Fail()).LoadForNextScene();
        var next = Loadable(null).LoadForNextScene();
        if (startedInBackground)
        {
            // The loadable is then already started when the transition comes to wait for it.
            broken.LoadAsync();
        }

        SceneLoaderBase.SwitchToScene("Beach");
        FinishTransition();

        ExpectError("Loadable InvalidOperationException");
        Assert.True(broken.isDone && next.isDone);

        static IEnumerator Fail()
        {
            yield return null;
            Throw();
        }
    }

    [Theory]
    [InlineData("Beach", true)]
    [InlineData("Rate", false)]
    public void ALoadableIsAwaitedOnlyOnTheWayToItsScenes(string target, bool awaited)
    {
        // The loadable is needed for Beach only, so a switch to Rate must finish and leave it
        // undone.
        var loadable = Loadable(null).SetNecessaryFor("Beach");
        SceneLoaderBase.SwitchToScene(target);
        FinishTransition();

        Assert.Equal(awaited, loadable.isDone);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASimulatedTransitionWaitsOnlyForAnAdThatShows(bool adShows)
    {
        var changed = false;
        // The second callback plays the ad by setting the visibility flag. When it sets it to
        // false there is nothing to wait for, and the change comes within the two seconds.
        SceneLoaderBase.SimulateTransition(() => changed = true, () => AdsInterop.isFullscreenAdVisible = adShows);
        Run(2);
        Assert.Equal(!adShows, changed);

        AdsInterop.isFullscreenAdVisible = false;
        FinishTransition();
        Assert.True(changed);
    }

    [Fact]
    public void StoppingWhileTheScreenCoversLoadsNothing()
    {
        SceneLoaderBase.SwitchToScene("Beach");
        // The cover takes half a second, so the stop at 0.2 falls before the screen is hidden and
        // before anything is loaded.
        Run(0.2f);
        TransitionHandler.Stop();
        Run(2);

        Assert.Equal("MainMenu", CurrentScene);
        Assert.False(ServiceFade.IsVisible || SceneLoaderBase.IsLoadingLevel());
    }

    [Fact]
    public void AFadeDuringAnOpeningWipeLetsTheWipeEndAndKeepsTheScreenCovered()
    {
        // A wipe of zero length covers the screen at once, so the next one opens from full cover.
        ServiceFade.FadeScreenFillAmount(1, 0, null, visible_loading_ui: false);
        var opened = false;
        ServiceFade.FadeScreenFillAmount(0, 0.5f, () => opened = true, visible_loading_ui: false);
        Run(0.2f);

        ServiceFade.FadeScreen(1, 0.5f, null);
        // The fade does not cut the wipe short: its callback is still due here and comes when the
        // wipe has run its course. The fade alone keeps the screen covered after that.
        Assert.False(opened);
        Run(2);
        Assert.True(opened);
        Assert.True(ServiceFade.IsVisible);
    }

    [Fact]
    public void ANewWipeEndsTheOneBeforeItSoThatNeitherIsLeftPullingTheOtherWay()
    {
        var calls = new List<string>();
        ServiceFade.FadeScreenFillAmount(1, 0.5f, () => calls.Add("closed"), visible_loading_ui: false);
        Run(0.1f);

        ServiceFade.FadeScreenFillAmount(0, 0.5f, () => calls.Add("opened"), visible_loading_ui: false);
        // Unlike a fade, a new wipe ends the earlier one within the call, so its callback has been
        // heard before any frame passes.
        Assert.Equal(["closed"], calls);
        Run(2);
        Assert.Equal(["closed", "opened"], calls);
        Assert.False(ServiceFade.IsVisible);
    }

    [Fact]
    public void ANewFadeEndsTheRunningOneWhereItIsAndCallsItBack()
    {
        var calls = new List<string>();
        ServiceFade.FadeScreen(1, 0.5f, () => calls.Add("first"));
        Run(0.25f);

        ServiceFade.FadeScreen(0, 0.5f, () => calls.Add("second"));
        Assert.Equal(["first"], calls);
        var group = ServiceFade.Instance!.Node.Require<CanvasGroup>();
        // Half of the first fade has run, so the alpha is near 0.5. The new fade must start from
        // there without a jump and go down gradually.
        Assert.InRange(group.Alpha, 0.4f, 0.6f);
        Run(0.1f);
        Assert.InRange(group.Alpha, 0.2f, 0.5f);
        Run(1);
        Assert.Equal(["first", "second"], calls);
        Assert.False(ServiceFade.IsVisible);
    }

    /// <summary>
    /// The work is a single yielded value, so the loadable is done once that one wait is over.
    /// </summary>
    private static LoadableObject Loadable(object? wait) => new LoadableObject.LoadableEnumerator("work", new[] { wait }.GetEnumerator());
}
