/*
 * Skips the clown's guessing stage after none, one or three right answers and checks that it
 * completes once and that no round goes on afterwards. OpenShow loads the show with three guests;
 * in each round the test taps the person who holds the current item.
 */
using ZideridVelora.Park.Clown;
using ZideridVelora.Park.Clown.Audience;
using ZideridVelora.Park.Clown.Guessing;

namespace ZideridVelora.Park.Tests.Clown;

public sealed class ClownShowTests : EngineTest
{
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 2f)]
    [InlineData(3, 0f)]
    public void A_skip_ends_the_guessing_once_and_stops_its_rounds(int rightGuesses, float secondsLater)
    {
        var completed = new List<ClownBaseState>();
        ClownBaseState.OnStateCompleted += completed.Add;
        var guessing = OpenShow();
        for (var round = 0; round < rightGuesses; round++)
        {
            RunUntil(() => People().Any(person => person.IsTappable));
            People().Single(person => person.Item == Stage.Find<ClownItemController>()!.CurrentItem).OnPointerClick(new PointerEvent());
        }
        Run(secondsLater);
        guessing.SkipStageLogic();
        guessing.SkipStageLogic();
        RunUntil(() => completed.Count > 0);
        // Long enough for a leftover round or a second completion to show itself.
        Run(20);

        Assert.Equal([guessing], completed);
        Assert.DoesNotContain(People(), person => person.IsTappable || person.CloudWish.IsShown);
        // The event is static and would hold on to this list after the test. Removal works because
        // the new delegate has the same target and method as the added one.
        ClownBaseState.OnStateCompleted -= completed.Add;
    }

    private static List<ClownPlayer> People() => Stage.FindAll<ClownPlayer>();

    private static ClownShowItemState OpenShow()
    {
        SmallParty.Prepare(guestCount: 3);
        Stage.LoadNow("ParkClown");
        Run(1);
        return Stage.Find<ClownShowItemState>()!;
    }
}
