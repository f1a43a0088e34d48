/*
 * Drives dragging through simulated pointer input and frame steps, for world sprites and for
 * canvas items. Each test builds its thing on a stage, presses and moves with Drag, which leaves
 * the pointer down, and ends the hold with Lift. Run then lets time pass, so that the way back can
 * be checked partway or at its end.
 */
using ZideridVelora.Common.Look.Props;
using ZideridVelora.Common.Movables;
using ZideridVelora.Common.Pausing;

namespace ZideridVelora.Tests.Common.Movables;

public sealed class MovableTests : KitTest
{
    [Fact]
    public void A_sprite_is_carried_beside_the_finger_and_can_be_caught_on_its_way_back()
    {
        var sprite = AddSprite(autoReturn: true);
        var returns = 0;
        sprite.OnReturned += () => returns++;
        // The sprite lands at the finger plus its offset: (3, 2) + (0.5, 1) = (3.5, 3).
        Drag(sprite.Node, to: new(3, 2));
        AssertNear(new(3.5f, 3), sprite.Node.Position2D);

        Lift();
        Run(0.3f);
        // Pressed where the sprite is now, partway back; the hold then outlasts the return, so a
        // return that went on regardless would be counted.
        InputFeed.PointerDown(Camera.Main!.WorldToScreen(sprite.Node.Position2D));
        Run(2);
        Assert.Equal(0, returns);

        Lift();
        Run(1.1f);
        Assert.Equal((1, Vector2.Zero), (returns, sprite.Node.Position2D));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Overlapping_pauses_leave_things_as_movable_as_they_were(bool isMovable)
    {
        var sprite = AddSprite(autoReturn: false);
        // The canvas found here is the one that AddSprite made, so the sprite has to come first.
        var item = Stage.Find<Canvas>()!.Node.AddChild(new RectNode().Add(new MoveUIItem { _isDragEnabled = isMovable })
            .With(new MoveUIItemPausable()).Node).Require<MoveUIItem>();
        sprite.IsMove = isMovable;
        // Two blockers overlap, so the second pause meets things already stopped; taking that for
        // their own state would leave them stopped afterwards.
        Blocker[] blockers = [new(), new()];
        Array.ForEach(blockers, Pause.Add);
        Assert.False(sprite.IsMove || item.IsDragEnable);

        Array.ForEach(blockers, Pause.Remove);
        Assert.Equal((isMovable, isMovable), (sprite.IsMove, item.IsDragEnable));
    }

    [Theory]
    [InlineData(false, 200, 100)]
    [InlineData(true, -200, -50)]
    public void An_item_of_a_canvas_is_lifted_over_its_siblings_and_put_back_among_them(bool isFixed, float x, float y)
    {
        Screen.Resize(960, 540);
        var item = OnCanvas(canvas =>
        {
            var first = canvas.AddImage(PropArt.Apple).Node.Add(new MoveUIWithSorting { _fixedDragUse = isFixed });
            // The second image puts the dragged one at sibling index 0, so being lifted over it
            // shows as index 1.
            canvas.AddImage(PropArt.Pear, at: new(-400, 0));
            return first;
        });
        Drag(item.Node, to: new(2, 1));
        AssertNear(new(x, y), item.MyTransfrom.AnchoredPosition);
        Assert.Equal(1, item.Node.SiblingIndex);

        Lift();
        Run(0.8f);
        Assert.Equal((0, Vector2.Zero, false), (item.Node.SiblingIndex, item.MyTransfrom.AnchoredPosition, item.IsDrag));
    }

    private static MoveSprite AddSprite(bool autoReturn)
    {
        OnCanvas(canvas => canvas);
        var sprite = new Node().AddSprite(PropArt.Apple).Movable(autoReturn, fingerOffset: new(0.5f, 1));
        sprite.Node.SetParent(Node.Create("Table"));
        Step();
        return sprite;
    }

    private static void Drag(Node thing, Vector2 to)
    {
        InputFeed.PointerDown(Camera.Main!.WorldToScreen(thing.Position2D));
        Step(2);
        InputFeed.PointerMove(Camera.Main.WorldToScreen(to));
        Step(2);
    }

    private static void Lift()
    {
        // Released where the pointer already is, so letting go adds no movement.
        InputFeed.PointerUp(Mouse.Position);
        Step();
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual}");

    private sealed class Blocker : IBlocker;
}
