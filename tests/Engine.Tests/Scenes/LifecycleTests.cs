/*
 * Checks the life of scenes, nodes and components: the order of their hooks, what destroying does
 * at once and what it leaves for the end of the frame, and what is still held in memory after a
 * scene is replaced. Probes write their hooks to a list that AssertCalls compares and empties. The
 * memory tests build their objects in separate methods that hand back weak references, then load
 * another scene and look whether the targets are gone.
 */
using System.Runtime.CompilerServices;

namespace Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so this list starts
    /// out empty without being cleared.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_wakes_in_phases_by_execution_order_and_survives_a_throwing_hook()
    {
        Compose(scene =>
        {
            // Added first but with the higher execution order, so b, with the default 0, goes
            // before it in each phase.
            scene.Add(new Probe("a", _calls, order: 9));
            scene.Add(new Probe("b", _calls) { ThrowsIn = "update" }).Named("Culprit");
            scene.Add(new Probe("asleep", _calls)).Inactive();
        });
        Step();

        // The exception in b.update costs neither a its update nor b its late update, and the
        // inactive probe gets no hook at all.
        AssertCalls("b.create a.create b.enable a.enable b.start a.start b.update a.update b.late a.late");
        ExpectError("Probe on \"Culprit\" in Test");
    }

    [Fact]
    public void Destroy_disables_at_once_and_finishes_with_the_frame_also_for_inactive_children_that_once_woke()
    {
        var parent = Spawn(new Probe("parent", _calls));
        // The probe is added while its node is still active and so wakes before it is switched
        // off, which is why it is owed a destroy hook. The next node is inactive before its probe
        // is added, so that one gets no hook, not even destroy.
        var child = parent.Node.AddNode(new Probe("child", _calls)).Inactive();
        parent.Node.AddNode("Never woke").Inactive().Add(new Probe("never", _calls));
        var token = child.DestroyToken;
        _calls.Clear();

        parent.Node.Destroy();
        AssertCalls("parent.disable");
        // The child already counts as dead here, although its destroy hook runs only in the Step
        // below.
        Assert.False(child.IsAlive());
        Step();

        AssertCalls("parent.destroy child.destroy");
        Assert.True(token.IsCancellationRequested);
        Assert.Empty(Stage.ActiveScene.Roots);
    }

    [Fact]
    public void A_load_shows_its_progress_before_the_old_scene_ends_and_the_new_one_wakes()
    {
        Compose(scene => scene.Add(new Probe("old", _calls)));
        var kept = Node.Create("Kept");
        Stage.MakePersistent(kept);
        Stage.Define("Next", scene => scene.Add(new Probe("new", _calls)));
        Assert.Null(Stage.LoadAsync("Unknown"));

        var load = Stage.LoadAsync("Next")!;
        // Holds the load back at ReadyProgress with the old scene still active, however many
        // frames pass; setting it to true lets the switch happen within the next step.
        load.AllowActivation = false;
        Step(3);
        Assert.Equal((SceneOperation.ReadyProgress, "Test"), (load.Progress, Stage.ActiveScene.Name));
        _calls.Clear();
        load.AllowActivation = true;
        Step();

        AssertCalls("old.disable old.destroy new.create new.enable new.start new.update new.late");
        Assert.True(load.IsDone && kept.IsActiveInHierarchy);
    }

    [Fact]
    public void What_outlives_its_scene_in_a_static_field_keeps_none_of_the_rest_of_it()
    {
        var (held, sibling) = LoadAndLeave();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(held.IsAlive());
        Assert.Equal("Panel", held.Node.Name);
        Assert.Empty(held.Node.Children);
        // The panel is still reachable through held, so the collected sibling proves that the dead
        // panel's node no longer leads back to the screen they shared.
        Assert.False(sibling.TryGetTarget(out _));
    }

    [Fact]
    public void A_replaced_scene_is_let_go_before_the_next_one_is_composed()
    {
        // The host compacts the heap as the next scene loads: what the old one's running components hold must be free by then.
        var running = LoadAndRun();

        Assert.False(OutlivesTheNextLoad(running));
    }

    [Theory]
    [InlineData("routine")]
    [InlineData("tween")]
    [InlineData("later call")]
    public void What_a_replaced_scenes_routines_tweens_and_calls_hold_is_free_before_the_next_one_is_composed(string holder)
    {
        // A routine, a tween or a call that its owner's end leaves waiting would else keep what it holds through the compaction.
        var held = LoadAndWait(holder);

        Assert.False(OutlivesTheNextLoad(held));
    }

    /// <summary>
    /// Kept out of line so that the strong references in its locals end with its own frame and
    /// cannot be stretched into the calling test, where they would keep the object alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<object> LoadAndWait(string holder)
    {
        var owner = Spawn(new Probe("owner", _calls));
        var held = new object();
        switch (holder)
        {
            case "routine":
                owner.StartRoutine(Forever(held));
                break;
            case "tween":
                Tween.To(0, 1, 60, value => GC.KeepAlive(held)).OwnedBy(owner);
                break;
            case "later call":
                owner.CallLater(() => GC.KeepAlive(held), 60);
                break;
        }

        // One step sets the work going without ending it: the routine has no end, and the tween
        // and the call are set to 60.
        Step();
        return new(held);
    }

    private static IEnumerator Forever(object held)
    {
        // The iterator object keeps held as long as it exists, and since the loop has no exit,
        // only letting go of the routine can free it.
        while (true)
        {
            GC.KeepAlive(held);
            yield return null;
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Component> LoadAndRun()
    {
        var running = new WeakReference<Component>(Spawn(new Probe("running", _calls)));
        Step();
        return running;
    }

    // Apart, so that no local of the test keeps the scene's objects; the scene's definition is kept, and so is what it holds.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Probe Held, WeakReference<Component> Sibling) LoadAndLeave()
    {
        var made = new List<Probe>();
        Compose(scene =>
        {
            var screen = scene.AddNode("Screen");
            made.Add(screen.AddNode("Panel").Add(new Probe("panel", [])));
            made.Add(screen.AddNode("Picture").Add(new Probe("picture", [])));
        });
        Stage.Define("Next", _ => { });
        Stage.LoadNow("Next");
        Step();
        var (held, sibling) = (made[0], new WeakReference<Component>(made[1]));
        // The scene's definition captures this list and stays known to Stage after the scene is
        // gone. Left filled, the list would keep the sibling alive and fail the test for the wrong
        // reason.
        made.Clear();
        return (held, sibling);
    }

    /// <summary>
    /// Empties the list after comparing, so the next assertion in the same test sees only the hooks
    /// that ran since.
    /// </summary>
    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }
}
