/*
 * Checks how presses reach colliders in the world, and what a cover, a panel or the camera does to
 * them. Toys write what they hear into the shared list _heard, so most tests feed the finger, step
 * frames and look at the entries. Collider messages, such as down and tap, and the pointer click
 * travel separately, and one can be stopped without the other.
 */
namespace Engine.Tests.Ui;

public sealed class WorldPointerTests : UiTest
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// The extra step with the finger held is what gives the first press its drag. The second press
    /// hears no enter, since the pointer was still over the toy; it ends 400 pixels off, so there
    /// is an exit but no tap or click.
    /// </summary>
    [Fact]
    public void AColliderHearsAWholePressAndATapOnlyIfItEndsThere()
    {
        AddToy("toy");
        Press(Middle);
        Step();
        Release(Middle);
        Assert.Equal(["toy enter", "toy down", "toy drag", "toy tap", "toy up", "toy click"], _heard);

        _heard.Clear();
        Drag(Middle, new(400, 0), frames: 1);
        Assert.Equal(["toy down", "toy exit", "toy drag", "toy up"], _heard);
    }

    [Fact]
    public void AWatcherHearsWhatEachPressReachesBeforeItsHandlersDo()
    {
        AddToy("toy");
        var ok = Root.AddButton(null, Anchor.TopLeft, at: new(100, -100), size: new(100)).Named("Ok");
        void Sending(Node node, PointerEventKind kind, PointerEvent pointer) => _heard.Add($"sending {kind} to {node.Name}");
        void Pressing(Node node) => _heard.Add($"pressing {node.Name}");
        // These events are static, so the handlers must come off even when a tap throws, or later
        // tests would still call them.
        Pointers.Sending += Sending;
        Pointers.PressingCollider += Pressing;
        try
        {
            Tap(Middle);
            Tap(ok);
        }
        finally
        {
            Pointers.Sending -= Sending;
            Pointers.PressingCollider -= Pressing;
        }

        Assert.Equal(
            ["toy enter", "pressing Toy", "toy down", "toy tap", "toy up", "sending Click to Toy", "toy click",
                "toy exit", "sending Down to Ok", "sending Up to Ok", "sending Click to Ok"],
            _heard);
    }

    /// <summary>
    /// The flags are click, tap and reach. A visible panel stops the click and the reach but lets
    /// the tap through; a clear one stops only the click; a blocker stops all three. A collider
    /// without a handler stops nothing, nor does a panel when the toy is on the Overlay layer.
    /// </summary>
    [Theory]
    [InlineData(SortingLayers.Default, "nothing", true, true, true)]
    [InlineData(SortingLayers.Default, "a deaf collider", true, true, true)]
    [InlineData(SortingLayers.Default, "a blocker", false, false, false)]
    [InlineData(SortingLayers.Default, "an unseen panel", false, true, true)]
    [InlineData(SortingLayers.Default, "a panel", false, true, false)]
    [InlineData(SortingLayers.Overlay, "a panel", true, true, true)]
    public void WhatIsDrawnInFrontTakesThePress(string layer, string cover, bool isClicked, bool isTapped, bool isReached)
    {
        var front = Stage.ActiveScene.AddNode("Cover");
        front.Add(new SpriteRenderer { SortingOrder = 5 });
        front.AddCircleCollider(1).Enabled = cover is "a deaf collider" or "a blocker";
        front.Add(new PointerBlocker { Enabled = cover == "a blocker" });
        Root.AddBox(cover == "a panel" ? Color.White : Color.Clear, Anchor.Fill).Enabled = cover.EndsWith("panel");
        var toy = AddToy("toy").With(new SpriteRenderer { SortingLayer = layer });

        Tap(Middle);

        Assert.Equal((isClicked, isTapped), (_heard.Contains("toy click"), _heard.Contains("toy tap")));
        Assert.Equal(isReached, Pointers.Reaches(toy, Middle));
    }

    /// <summary>
    /// Both targets stand off the view's centre, where a point's place on screen depends on its
    /// depth, so picking at one fixed depth could miss them.
    /// </summary>
    [Fact]
    public void APerspectiveCameraPicksAtEachCollidersDepth()
    {
        Camera.IsOrthographic = false;
        var far = AddToy("far");
        far.Position = new(12, 0, 20);
        var box = Spawn(new Toy("box", _heard)).Node.AddBoxVolume(Vector3.One).Node;
        box.Position = new(-3, 1, 5);

        Assert.Same(far, Pointers.ColliderAt(Camera.WorldToScreen(far.Position).XY));
        Assert.Same(box, Pointers.ColliderAt(Camera.WorldToScreen(box.Position).XY));
    }

    /// <summary>
    /// The button shuts its own panel during the tap, yet that frame still counts as over UI; the
    /// next one does not.
    /// </summary>
    [Fact]
    public void APressThatClosesAPanelStillCountsAsOverUi()
    {
        var panel = Root.AddPanel("Panel");
        panel.AddButton(null, Anchor.Fill, onClick: () => panel.Active = false);

        Tap(Middle);
        Assert.True(Pointers.IsOverUi());

        Step();
        Assert.False(Pointers.IsOverUi());
    }

    private Node AddToy(string name) => Spawn(new Toy(name, _heard)).Node.AddCircleCollider(1).Node;

    private sealed class Toy(string name, List<string> heard)
        : Component, IColliderDown, IColliderDrag, IColliderUp, IColliderTap, IColliderEnter, IColliderExit, IPointerClick
    {
        public void OnColliderDown() => heard.Add($"{name} down");

        public void OnColliderDrag() => heard.Add($"{name} drag");

        public void OnColliderUp() => heard.Add($"{name} up");

        public void OnColliderTap() => heard.Add($"{name} tap");

        public void OnColliderEnter() => heard.Add($"{name} enter");

        public void OnColliderExit() => heard.Add($"{name} exit");

        public void OnPointerClick(PointerEvent pointer) => heard.Add($"{name} click");
    }
}
