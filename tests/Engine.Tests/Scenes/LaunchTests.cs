/*
 * Checks how a game starts up and how a scene can be rehearsed ahead of its load. The tests define
 * scenes through Stage, load or rehearse them, step the engine, and compare what probes and hooks
 * wrote into a shared list or how often a scene was composed. The startup hooks at the end of the
 * class are found by GameLoop.Discover through their attributes, so no test calls them by name. A
 * rehearsal has done its work when AuthoredMember.TypesDescribed stands still during the load that
 * follows.
 */
namespace Engine.Tests.Scenes;

public sealed class LaunchTests : EngineTest
{
    /// <summary>
    /// Static because the static startup hooks write to it as well as the probes. It outlives a
    /// single test, so a test that compares its contents has to clear it first.
    /// </summary>
    private static readonly List<string> Calls = [];

    [Fact]
    public void Hooks_run_in_order_round_the_first_scene_and_its_first_frame_and_one_that_throws_spoils_none_of_the_others()
    {
        Calls.Clear();
        GameLoop.Discover(typeof(LaunchTests).Assembly);
        Stage.Define("First", scene => scene.Add(new Probe("scene", Calls)), index: 0);

        GameLoop.Launch(showFirstFrame: () => Calls.Add("first frame"));
        Step();

        // Failing runs ahead of early, which has Order 1, and its exception stops neither early
        // nor the scene. The late hook names no phase and comes after the first frame, yet before
        // Step brings the scene's start, update and late update.
        Assert.Equal(
            [
                "failing", "early", "scene.create", "scene.enable", "first frame", "late", "scene.start", "scene.update",
                "scene.late",
            ],
            Calls);
        Assert.Equal("First", Stage.ActiveScene.Name);
        ExpectError("Hooks.Failing");
    }

    [Fact]
    public void A_rehearsal_composes_a_scene_without_loading_or_waking_any_of_it()
    {
        Calls.Clear();
        var composed = 0;
        Stage.Define("Menu", scene =>
        {
            composed++;
            scene.Add(new Probe("menu", Calls));
        });
        Stage.LoadNow("Menu");
        Step();
        // Drops the calls of the real load and its first step, so that a hook run by the rehearsal
        // would stand out beside the one update and late update of the next step.
        Calls.Clear();

        Stage.Rehearse("Menu");
        Stage.Rehearse("Nowhere");
        Step();

        // One composing comes from LoadNow and one from the rehearsal; the undefined name adds
        // none and throws nothing.
        Assert.Equal(2, composed);
        Assert.Equal(["menu.update", "menu.late"], Calls);
        Assert.Single(Stage.FindAll<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_scene_rehearsed_is_loaded_without_a_first_look_at_any_of_its_types()
    {
        Stage.Define("Shop", scene =>
        {
            scene.Add(new Counter { shelves = [new() { label = "cakes", kind = Kind.Sweet, height = 1.5f }], till = new() { label = "till" } });
            scene.Add(new Probe("shop", Calls));
        });
        Stage.Define("Street", scene => scene.Add(new Probe("street", Calls)));
        Stage.LoadNow("Street");

        Stage.Rehearse("Shop");
        // Taken between rehearsal and load, so a type that the load still had to look up would
        // raise the count.
        var described = AuthoredMember.TypesDescribed;
        Stage.LoadNow("Shop");

        Assert.Equal(described, AuthoredMember.TypesDescribed);
        Assert.Equal("cakes", Stage.FindAll<Counter>().Single().shelves[0].label);
    }

    [Fact]
    public void A_rehearsal_in_steps_composes_at_its_first_then_looks_its_types_up_over_the_later_ones_and_leaves_the_load_none()
    {
        var composed = 0;
        Stage.Define("Market", scene =>
        {
            composed++;
            scene.Add(new Stall());
        });
        Stage.Define("Lane", scene => scene.Add(new Probe("lane", Calls)));
        Stage.LoadNow("Lane");

        using var steps = Stage.Rehearsing("Market").GetEnumerator();
        Assert.True(steps.MoveNext());
        Assert.Equal(1, composed);
        var later = 0;
        while (steps.MoveNext())
            later++;
        var described = AuthoredMember.TypesDescribed;
        Stage.LoadNow("Market");

        Assert.True(later >= 2, $"{later} steps after the composing");
        // The load composes the scene anew instead of taking over the rehearsed one, hence two.
        Assert.Equal(2, composed);
        Assert.Equal(described, AuthoredMember.TypesDescribed);
        Assert.Empty(Stage.Rehearsing("Nowhere"));
    }

    private enum Kind
    {
        Plain,
        Sweet,
    }

    private sealed class Counter : Component
    {
        [Authored] internal List<Shelf> shelves = [];
        [Authored] internal Shelf? till;
    }

    // Each closed tin is a type of its own that no other test looks at.
    private sealed class Stall : Component
    {
        [Authored] internal Tin<int>? a = new();
        [Authored] internal Tin<long>? b = new();
        [Authored] internal Tin<byte>? c = new();
        [Authored] internal Tin<short>? d = new();
        [Authored] internal Tin<char>? e = new();
        [Authored] internal Tin<double>? f = new();
        [Authored] internal Tin<decimal>? g = new();
        [Authored] internal Tin<Kind>? h = new();
        [Authored] internal List<Tin<Shelf>> i = [];
        [Authored] internal Tin<Tin<bool>>? j = new();
    }

    private sealed class Tin<T>
    {
        [Authored] internal T? content = default;
    }

    private sealed class Shelf
    {
        [Authored] internal string label = "";
        [Authored] internal Kind kind;
        [Authored] internal float height;
    }

    private static class Hooks
    {
        [Startup(StartupPhase.BeforeFirstScene, Order = 1)]
        private static void Early() => Calls.Add("early");

        [Startup(StartupPhase.BeforeFirstScene)]
        private static void Failing()
        {
            // Noted before the throw, so that the list shows the hook did run.
            Calls.Add("failing");
            throw new InvalidOperationException("broken");
        }

        [Startup]
        private static void Late() => Calls.Add("late");
    }
}
