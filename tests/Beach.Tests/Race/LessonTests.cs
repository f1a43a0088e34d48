/*
 * Checks the race tutorial's rules for showing a gesture lesson and taking the swipe that ends it.
 * Lessons builds a tutorial with its finger and points, ShowFinger asks for a lesson, and a
 * RaceSwipe supplies the gestures. Start and end events are recorded in one list, so their order
 * can be checked too. The saved key, which must be absent at the start, turns lessons off for a
 * tutorial made later.
 */
using ZideridVelora.Beach.Race.Tutorial;
using ZideridVelora.Common.Dragging;
using ZideridVelora.Common.FingerHints;
using ZMR.Localization;

namespace ZideridVelora.Beach.Tests.Race;

public sealed class LessonTests : EngineTest
{
    [Fact]
    public void A_lesson_halts_the_race_takes_only_its_own_gesture_shows_once_and_never_comes_back_once_learnt()
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        Compose(_ => { }, "Race test");
        // A start is recorded as null and an end as the lesson that ended, which keeps both in one
        // sequence.
        var halts = new List<TutorialSimpleAction?>();
        BeachRaceTutorial.OnTutorialStart += () => halts.Add(null);
        BeachRaceTutorial.OnTutorialEnd += lesson => halts.Add(lesson);
        var tutorial = Lessons();
        var swipe = Spawn(new RaceSwipe());

        tutorial.ShowFinger(TutorialSimpleAction.swapUp);
        // Asked for while the first lesson is still up, so it is dropped: swapUp stays current,
        // and swapDown does not follow when it ends.
        tutorial.ShowFinger(TutorialSimpleAction.swapDown);
        Assert.Equal((true, TutorialSimpleAction.swapUp), (tutorial.IsShowing, tutorial.Current));
        swipe.DoSwipeDown();
        swipe.DoSwipeRight();
        Assert.True(tutorial.IsShowing);
        swipe.DoSwipeUp();
        Assert.False(tutorial.IsShowing);
        // Just one start and one end, so neither the dropped request nor the two wrong swipes
        // raised an event.
        Assert.Equal([null, TutorialSimpleAction.swapUp], halts);

        // This lesson has been completed, so it is refused, while swapRight, not yet learnt, is
        // still shown.
        tutorial.ShowFinger(TutorialSimpleAction.swapUp);
        Assert.False(tutorial.IsShowing);
        tutorial.ShowFinger(TutorialSimpleAction.swapRight);
        Assert.Equal(TutorialSimpleAction.swapRight, tutorial.Current);
        swipe.DoSwipeRight();
        Assert.Equal([TutorialSimpleAction.swapUp, TutorialSimpleAction.swapRight], tutorial.Completed);

        // Saved before the second tutorial is made. It is then asked for swapDown, which was never
        // completed, so a refusal must come from the key and not from a list of finished lessons.
        Prefs.SetInt(BeachRaceTutorial.tutorialSave, 1);
        var later = Lessons();
        later.ShowFinger(TutorialSimpleAction.swapDown);
        Assert.False(later.IsShowing);
    }

    private static BeachRaceTutorial Lessons()
    {
        var points = Spawn(new TutorialFingerControll());
        return Spawn(new BeachRaceTutorial
        {
            _finger = points,
            _pointUp = points.Node.AddNode("Up"),
            _pointDown = points.Node.AddNode("Down"),
            _pointLeft = points.Node.AddNode("Left"),
            _pointRight = points.Node.AddNode("Right"),
            _pointCenter = points.Node.AddNode("Centre"),
        });
    }
}
