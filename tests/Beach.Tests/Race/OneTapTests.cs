/*
 * Plays the one-tap control of a race against a track with a single laid obstacle, and records
 * which of the static swipe events each tap raises. The pool and the swipe component are spawned
 * first because RaceTouch is handed both.
 */
using ZideridVelora.Beach.Race.Input;
using ZideridVelora.Beach.Race.Track;
using ZideridVelora.Common.Dragging;

namespace ZideridVelora.Beach.Tests.Race;

public sealed class OneTapTests : EngineTest
{
    [Fact]
    public void A_tap_does_what_the_last_tracked_kind_calls_for_two_seconds_after_it_was_laid_and_swipes_stop_steering()
    {
        Compose(_ => { }, "Race test");
        var moves = new List<string>();
        RaceSwipe.OnSwipeUp += () => moves.Add("jump");
        RaceSwipe.OnSwipeDown += () => moves.Add("dive");
        RaceSwipe.OnSwipeRight += () => moves.Add("nitro");
        var bigToy = new Node("Big toy");
        bigToy.Add(new ZideridVelora.Beach.Race.Barricade.Barricade { _barricad_sprite = bigToy.AddSprite(null), _loadType = BarricadeLoadType.BigToy });
        var pool = Spawn(new RaceTrackPool { _barricadeTemplates = [bigToy] });
        var swipe = Spawn(new RaceSwipe());
        var touch = Spawn(new RaceTouch { raceSwipe = swipe, raceTrackPool = pool });
        Step();
        Assert.False(swipe.Enabled);

        touch.ProcessAction();
        pool.InitPool();
        pool.LoadIBarricade(5, 0, 0, -10, BarricadeLoadType.BigToy, 20, -1);
        // Stops 0.1 s short of the two seconds, so the second tap still gives a jump; the 0.2 s
        // run below brings the total to 2.1 s and the third tap becomes a dive.
        Run(1.9f);
        touch.ProcessAction();
        Run(0.2f);
        touch.ProcessAction();
        Assert.Equal(["jump", "jump", "dive"], moves);
    }
}
