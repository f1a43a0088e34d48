/*
 * Checks dragging and cutting in the kitchen: where a drop holds, what a pause does to a drag,
 * which target wins, and which swipes cut. Kitchen puts one round thing at the origin with the
 * component under test, and Swipe plays a whole drag with the pointer. The tests then read where
 * the thing came to rest or which target was reported.
 */
using ZideridVelora.Common.Pausing;
using ZideridVelora.Party.Cake.Dragging;
using ZideridVelora.Party.Cake.Scene;

namespace ZideridVelora.Tests.Party.Cake;

public sealed class KitchenDragTests : EngineTest
{
    [Theory]
    [InlineData(4.9f, 4.9f)]
    [InlineData(5.2f, 0)]
    public void A_drop_stays_only_inside_the_target(float dropX, float restX)
    {
        // The box is two wide round x 4, so it ends at 5. A drop at 5.2 still overlaps it with the
        // thing's circle, yet must slide back to 0: the centre decides.
        var thing = Kitchen(scene => new DragableObject { _target = Box(scene, 4) });
        Swipe(default, new(dropX, 0));
        Run(1);

        Assert.Equal(restX, thing.Node.Position.X, 0.02f);
    }

    [Fact]
    public void A_drag_that_two_pauses_cut_short_slides_home_and_can_be_made_again()
    {
        var thing = Kitchen(scene => new DragableObject { _target = Box(scene, 4) }).With(new DragablePausable());
        Blocker[] blockers = [new(), new()];
        // The pauses begin while the thing is still held, so the pointer is lifted during them and
        // the drop must not count, even inside the target.
        Swipe(default, new(4, 0), beforeLifting: () => Array.ForEach(blockers, Pause.Add));
        Array.ForEach(blockers, Pause.Remove);
        Run(1);
        Assert.Equal(0, thing.Node.Position.X);

        // Shows that the broken drag left nothing behind that blocks the next one.
        Swipe(default, new(4, 0));
        Assert.Equal(4, thing.Node.Position.X, 0.02f);
    }

    [Fact]
    public void Of_overlapping_targets_the_first_takes_the_drop()
    {
        // The boxes span 3.5 to 5.5 and 3 to 5, so a drop at 4 lies in both. The second is centred
        // there, but the first in the list must win, and the empty slot is passed over.
        var thing = Kitchen(scene => new MultiTargetDragableObject { _targets = [null, Box(scene, 4.5f), Box(scene, 4)] });
        BoxCollider? taker = null;
        thing.OnSuccesDragged += box => taker = box;
        Swipe(default, new(4, 0));

        Assert.Same(thing.Targets[1], taker);
    }

    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(0, 3, true)]
    public void Only_a_swipe_along_the_line_cuts(float x, float y, bool cuts)
    {
        // With _cutX off the line is crossed by a vertical swipe; a horizontal one of the same
        // length must leave the piece where it is.
        var fragment = Kitchen(scene => new CuttingFragment { _cutX = false, _cutingLine = scene.AddSprite(null) });
        var piece = fragment.Node;
        fragment.Activate();
        Swipe(new(-x, -y), new(x, y));
        Run(1);

        Assert.Equal(cuts ? 1 : 0, piece.Position.X);
    }

    private static BoxCollider Box(SceneBuilder scene, float x) => scene.AddNode("Bowl", new(x, 0)).AddBoxCollider(new(2), trigger: true);

    /// <summary>
    /// The component joins the collider's node, and its targets are made in the same scene by the
    /// callback. Two steps let them start before the first swipe.
    /// </summary>
    private static T Kitchen<T>(Func<SceneBuilder, T> make) where T : Component
    {
        T? thing = null;
        Compose(scene =>
        {
            scene.AddCamera();
            thing = scene.AddNode("Thing").AddCircleCollider(1).Node.Add(make(scene));
        });
        Step(2);
        return thing!;
    }

    /// <summary>
    /// Moves in twelve equal parts with a step after each. The optional action runs after the last
    /// move, while the pointer is still down.
    /// </summary>
    private static void Swipe(Vector2 from, Vector2 to, Action? beforeLifting = null)
    {
        const int Frames = 12;
        InputFeed.PointerDown(OnScreen(from));
        Step();
        for (var i = 1; i <= Frames; i++)
        {
            InputFeed.PointerMove(OnScreen(Vector2.Lerp(from, to, (float)i / Frames)));
            Step();
        }

        beforeLifting?.Invoke();
        InputFeed.PointerUp(OnScreen(to));
        Step();
    }

    private static Vector2 OnScreen(Vector2 world) => Camera.Main!.WorldToScreen(world);

    private sealed class Blocker : IBlocker;
}
