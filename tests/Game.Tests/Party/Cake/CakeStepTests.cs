/*
 * Checks the order in which the cake's steps run and the key that skips a step while debugging.
 * Probes stand in for real steps and write their names to a shared list when they start, so the
 * list shows the path the state machine took.
 */
using ZideridVelora.Party.Cake.Steps;
using Buffer = ZideridVelora.Common.Buffer;

namespace ZideridVelora.Tests.Party.Cake;

public sealed class CakeStepTests : EngineTest
{
    private readonly List<string> _started = [];

    [Fact]
    public void Inserted_steps_keep_their_order_and_a_late_completion_is_ignored()
    {
        var (plate, dough) = (Named("plate"), Named("dough"));
        var machine = Spawn(new CreatorCakeStateController { _creatorsStates = [plate, Named("candles")], _separatorState = plate });
        // These go before the whole list, and the next ones go right after the separator, "plate".
        // "candles" was behind the plate and so comes last.
        machine.InsertStatesToStartList([dough, Named("bake")]);
        machine.InsertStatesToListSeparatorState([Named("jam"), Named("fruit")]);
        machine.StartStateMachine();
        for (var i = 0; i < 5; i++)
        {
            machine.CurrentState!.SetCompleteState();
            // The dough has already been completed by now. If this counted, the machine would move
            // on twice and run past steps too soon.
            dough.SetCompleteState();
        }

        Assert.Equal(["dough", "bake", "plate", "jam", "fruit", "candles"], _started);
    }

    [Theory]
    [InlineData(false, "first")]
    [InlineData(true, "second")]
    public void Space_skips_a_step_only_while_debugging(bool isDebugging, string expected)
    {
        if (isDebugging)
            Buffer.EnableDebug();
        var first = Named("first");
        Spawn(new CreatorCakeStateController { _creatorsStates = [first, Named("second")], _separatorState = first }).StartStateMachine();
        Step();
        InputFeed.KeyDown(Key.Space);
        Step(3);

        // Looks at the last step started: without debugging, the key leaves the first one running.
        Assert.Equal(expected, _started[^1]);
    }

    private Probe Named(string name) => Spawn(new Probe(() => _started.Add(name)));

    private sealed class Probe(Action onStart) : BaseCreatorCakeState
    {
        protected override void StateStartedLogic() => onStart();
    }
}
