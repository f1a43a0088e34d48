namespace Engine.Tests.Scenes;

public sealed class LaunchTests : EngineTest
{
    private static readonly List<string> Calls = [];

    [Fact]
    public void Hooks_run_in_order_round_the_first_scene_and_its_first_frame_and_one_that_throws_spoils_none_of_the_others()
    {
        Calls.Clear();
        GameLoop.Discover(typeof(LaunchTests).Assembly);
        Stage.Define("First", scene => scene.Add(new Probe("scene", Calls)), index: 0);

        GameLoop.Launch(showFirstFrame: () => Calls.Add("first frame"));
        Step();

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
        Calls.Clear();

        Stage.Rehearse("Menu");
        Stage.Rehearse("Nowhere");
        Step();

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
        var described = AuthoredMember.TypesDescribed;
        Stage.LoadNow("Shop");

        Assert.Equal(described, AuthoredMember.TypesDescribed);
        Assert.Equal("cakes", Stage.FindAll<Counter>().Single().shelves[0].label);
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
            Calls.Add("failing");
            throw new InvalidOperationException("broken");
        }

        [Startup]
        private static void Late() => Calls.Add("late");
    }
}
