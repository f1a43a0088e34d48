/*
 * Checks that the aiming lesson of a ring level shows itself while it is uncounted, holds back the
 * player's pull during its opening, and ends with the first launch. The constructor builds a
 * RingsFixture and joins a lesson, its hand and its fader to it. The tests then load a small plan,
 * move game time on with Run and Step, and read the lesson's flags. The count lives in the
 * preference under Progress, which the tests read and write directly.
 */
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.FingerHints;
using ZideridVelora.Common.Spotlight;
using ZideridVelora.Party.Orders;
using ZideridVelora.Pool.HitRings.Levels;
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Scene;
using ZideridVelora.Pool.HitRings.Tutorial;
using ZMR.Localization;
using static ZideridVelora.Pool.Tests.HitRings.RingsFixture;

namespace ZideridVelora.Pool.Tests.HitRings;

public sealed class LessonTests : EngineTest
{
    private const string Progress = TutorialSubState.HIT_RING_TUTORIAL_PROGRESS;
    private RingsFixture _pool = null!;
    private TutorialSubState _lesson = null!;
    private TutorialFingerControll _hand = null!;

    public LessonTests()
    {
        GameLoop.Discover(typeof(ClientHolder).Assembly, typeof(HitRingsLevels).Assembly);
        new FBRemoteConfig().SetDefaultConfig();
        LocalizationManager.SetLanguage(Languages.Language.English);
        Compose(scene =>
        {
            _pool = new RingsFixture(scene);
            _hand = scene.AddNode("Hand").Add(new TutorialFingerControll { timeClickDuration = 1 });
            _lesson = scene.Add(new TutorialSubState { _tutorialFingerControll = _hand, _gameTouchRingInput = _pool.Input, _fader = scene.AddFader() });
            // The lesson takes the fixture's input and the launcher takes the lesson, so this link
            // can be made only once both exist.
            _pool.Laucher._tutorialSubState = _lesson;
        });
        Step(2);
    }

    private static PoolRingLevelSO Lesson(string name)
    {
        var guest = Ring(-3, 0, RingType.Pink, guest: true);
        // The position is relative to the guest: -3 + 5 = 2, where the other pink ring lies. The
        // pull point goes 2 units to the opposite side, so the test expects it at -3 - 2 = -5.
        guest.tutorialSettings = new() { haveTutorial = true, type = TutorialType.SingleTarget, localTutorialPosition = new(5, 0, 0), distance = 2 };
        return Plan(name, 3, guest, Ring(2, 0, RingType.Pink));
    }

    [Fact]
    public void The_first_time_the_pool_darkens_round_the_guest_holds_the_pull_shows_it_and_counts_it_at_the_first_launch()
    {
        _pool.Load(Lesson("first"));
        Run(2.2f);
        Assert.True(_lesson.TutorialStarted && _lesson.FaderShowed);
        Assert.False(_pool.Input.IsInteractable);
        var guest = _pool.Guests.First();
        Assert.Equal(new Vector2(-5, 0), guest.TutorialPositionsHolder!.SecondPoint.Position2D);
        Run(2.2f);
        Assert.True(_pool.Input.IsInteractable);
        Assert.True(Launch(guest, new(2, 0)));
        Step();
        Assert.Equal(1, Prefs.GetInt(Progress));
        Assert.False(_lesson.FaderShowed);
        Assert.True(_hand.IsEnded);
    }

    [Fact]
    public void Once_counted_the_lesson_never_comes_back_and_leaving_for_the_map_counts_nothing()
    {
        _pool.Load(Lesson("aborted"));
        Run(2.2f);
        _lesson.Abort();
        Assert.Equal(0, Prefs.GetInt(Progress));
        Assert.False(_lesson.FaderShowed);
        // The count is still 0 here, so it is the abort that keeps this same lesson object away
        // from the next level.
        _pool.Load(Lesson("again"));
        Run(2.5f);
        Assert.False(_lesson.FaderShowed);

        Prefs.SetInt(Progress, 1);
        _pool.Load(Lesson("later"));
        Run(2.5f);
        Assert.False(_lesson.FaderShowed);
        Assert.True(_pool.Input.IsInteractable);
    }
}
