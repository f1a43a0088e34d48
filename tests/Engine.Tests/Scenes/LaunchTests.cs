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
