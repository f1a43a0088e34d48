/*
 * Drives the interactive controls through simulated fingers and keys, and checks what a player's
 * input reaches. Each test lays out controls under the root, feeds presses, drags or text, and
 * compares click counts or control state. Hit testing has to agree with what is drawn, so masks,
 * groups, covers and sorting all come into play. Input fed directly takes effect on a later frame,
 * which is why such calls are followed by steps.
 */
namespace Engine.Tests.Ui;

public sealed class ControlTests : UiTest
{
    private int _clicks;

    [Fact]
    public void TwoFingersOnAButtonClickItOnce()
    {
        Root.AddButton(null, onClick: () => _clicks++);
        Step();

        Press(Middle);
        Press(Middle, finger: 1);
        Release(Middle);
        Release(Middle, finger: 1);

        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("flat in z", 1)]
    [InlineData("mirrored", 1)]
    [InlineData("under a pass-through", 1)]
    [InlineData("sorted above its cover", 1)]
    [InlineData("outside a mask it ignores", 1)]
    [InlineData("outside a mask it ignored before it was on", 1)]
    [InlineData("covered", 0)]
    [InlineData("under an overlay", 0)]
    [InlineData("outside a mask", 0)]
    [InlineData("scaled to nothing", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("in a locked group", 0)]
    [InlineData("in an unreachable group", 0)]
    [InlineData("on a canvas that is off", 0)]
    [InlineData("without an event system", 0)]
    public void AButtonIsClickedOnlyWhereAPlayerCanUseIt(string situation, int clicks)
    {
        var panel = Root.AddRect("Panel", size: new(100));
        // At 300 the button lies well outside its panel of size 100, so a mask on the panel cuts
        // it off completely.
        var button = panel.AddButton(null, at: new(300, 0), onClick: () => _clicks++);
        // The chosen action runs after the button exists, so a cover added to the root comes later
        // among the siblings and lies on top.
        Action arrange = situation switch
        {
            "flat in z" => () => panel.LocalScale = new(1, 1, 0),
            "mirrored" => () => panel.Mirrored(),
            "under a pass-through" => () => Root.AddBox(Color.Black, Anchor.Fill).PassThrough(),
            "sorted above its cover" => () => panel.SortApart(5).Node.Parent!.AddHitArea(Anchor.Fill),
            "outside a mask it ignores" => () => button.Image!.Maskable = !panel.Add(new Mask()).Enabled,
            "covered" => () => Root.AddHitArea(Anchor.Fill),
            "under an overlay" => () => Stage.ActiveScene.AddOverlayCanvas(order: -500).Node.AddHitArea(Anchor.Fill),
            "outside a mask it ignored before it was on" => () =>
            {
                // Here the button gives up masking while the panel is inactive and before the mask
                // exists, so the order of the two must not matter.
                panel.Active = false;
                button.Image!.Maskable = false;
                panel.Add(new Mask());
                panel.Active = true;
            }
            ,
            "outside a mask" => () => panel.Add(new Mask()),
            "scaled to nothing" => () => panel.Scaled(0),
            "not interactable" => () => button.Interactable = false,
            "in a locked group" => () => panel.Add(new CanvasGroup { Interactable = false }),
            "in an unreachable group" => () => panel.Add(new CanvasGroup { IsHitTarget = false }),
            "on a canvas that is off" => () => Root.Require<Canvas>().Enabled = false,
            "without an event system" => () => EventSystem.Current.Enabled = false,
            _ => () => { }
            ,
        };
        arrange();
        Step();

        Tap(button);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void APressThatLeavesTheButtonOrIsCancelledDoesNotClick()
    {
        var button = Root.AddButton(null, onClick: () => _clicks++);
        // The drag ends 300 away from the button, and the second press is cancelled where it
        // began; neither may count as a click.
        Drag(Middle, new(300, 0));
        Press(Middle);
        InputFeed.ReleaseAll();
        Step(2);

        Assert.Equal(0, _clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void EveryHandlerOnAButtonThatHidesItsPanelHearsTheClickByFingerAndByKey()
    {
        var panel = Root.AddPanel("Panel");
        var button = panel.AddButton(null, onClick: () => panel.Active = false).WithKeys(Key.Enter);
        // The button's own action hides the panel in the middle of the click, and this second
        // handler on the same node must still be called.
        button.Node.Add(new ClickCounter(() => _clicks++));

        Tap(button);
        panel.Active = true;
        InputFeed.KeyDown(Key.Enter);
        Step(2);

        // One click by finger and one by key make 2; the key press hid the panel again.
        Assert.Equal((2, false), (_clicks, panel.Active));
    }

    [Fact]
    public void ACopiedButtonActsOnItsOwnCopy()
    {
        var template = new RectNode();
        var toggle = template.Add(new Toggle());
        template.AddButton(null, onClick: () => toggle.IsOn = true);
        // The action captured the template's toggle, so the copy must point it at its own toggle
        // or the tap would switch the template's.
        var copy = toggle.Copy(Root);

        Tap(Middle);

        Assert.Equal((false, true), (toggle.IsOn, copy.IsOn));
    }

    [Fact]
    public void AKeyAndAFingerWorkTwoControlsUntilAPanelCoversThem()
    {
        Root.AddButton(null, Anchor.Right, new(-100, 0), () => _clicks++).WithKeys(Key.Space);
        var stick = AddJoystick();
        Press(Middle + new Vector2(0, 400), finger: 1);
        InputFeed.KeyDown(Key.Space);
        Step(3);
        // The key was held for three frames but counts as one click, and the finger on the stick
        // did not get in its way.
        Assert.Equal(1, _clicks);
        AssertNear(Vector2.UnitY, stick.Direction);

        Release(Middle, finger: 1);
        InputFeed.KeyUp(Key.Space);
        InputFeed.KeyDown(Key.Left);
        Step();
        Assert.Equal(-1, Joystick.GetAxis("Horizontal"));

        // The cover takes both controls away: Space no longer clicks, and the stick returns to
        // zero although the left key is still down.
        Root.AddHitArea(Anchor.Fill);
        InputFeed.KeyDown(Key.Space);
        Step(2);
        Assert.Equal((1, Vector2.Zero), (_clicks, stick.Direction));
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = Root.Add(new ToggleGroup());
        var first = Root.AddHitArea(at: new(-200, 0)).Node.Add(new Toggle { Group = group, IsOn = true });
        var second = Root.AddHitArea().Node.Add(new Toggle { Group = group });

        Tap(second);
        // A second tap would switch a lone toggle off; in a group the one that is on has to stay
        // on.
        Tap(second);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void ASliderFollowsThePointerInWholeStepsAndCanBeSetSilently()
    {
        var slider = Root.AddSlider(null, null, size: new(400, 40));
        (slider.Interactable, slider.Max, slider.WholeNumbers) = (true, 4, true);
        var values = new List<float>();
        slider.Changed += values.Add;

        // The press in the middle of 0 to 4 gives 2, and the drag runs past the end, where the
        // value stops at 4. Over 20 frames a change is reported just for each new whole step.
        Drag(Middle, new(500, 0), frames: 20);
        slider.SetSilently(1);

        Assert.Equal([2, 3, 4], values);
        // The silent value 1 of 4 shows in the bar but is missing from the reported values.
        Assert.Equal(0.25f, slider.Bar!.Fill);
    }

    [Fact]
    public void APinFieldTakesDigitsAndEndsOnAPressElsewhere()
    {
        var field = Root.AddInputField(null, size: new(400, 80));
        (field.Kind, field.MaxLength) = (InputKind.Pin, 4);
        string? entered = null;
        field.EditEnded += text => entered = text;

        Tap(field);
        // The letter is dropped and the limit of four cuts the 5, leaving 1234; backspace then
        // makes it 123.
        InputFeed.Text("1a2345");
        InputFeed.KeyDown(Key.Backspace);
        Step();
        Tap(Vector2.One);

        Assert.Equal(("123", "•••"), (entered, field.Label.Text));
    }

    [Fact]
    public void AnImmediateButtonWorksWithTheEventSystemOff()
    {
        EventSystem.Current.Enabled = false;
        Spawn(new GuiPanel { Draw = gui => _clicks += gui.Button(new Rect(0, 0, 100, 50), "Go") ? 1 : 0 });

        Tap(new Vector2(50, 20));
        // The taps lie 20 pixels from opposite edges of the screen, and the button covers a strip
        // of 50 at one of them, so a total of 1 also shows that the other tap is ignored.
        Tap(new Vector2(50, Screen.Height - 20));

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var list = Root.AddSnapList(Axis.Horizontal, size: new(800, 200));
        list.View.AddScrollbar(Color.Black);
        for (var i = 0; i < 12; i++)
        {
            list.View.Content.AddButton(null).WithKeys(Key.Space).Node.AddLabel("Hi");
        }

        Root.AddSlider(null, null, at: new(0, 300));
        Press(Middle);
        // A first slide with the finger still down gets the one-time costs out of the way; the
        // measured frames continue the same drag.
        Slide(Middle, new(-100, 0));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Slide(Middle - new Vector2(100, 0), new(5, 0), frames: 30);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class ClickCounter(Action count) : Component, IPointerClick
    {
        public void OnPointerClick(PointerEvent pointer) => count();
    }

    private Joystick AddJoystick()
    {
        // The area is large enough to take a press 400 above the middle, far outside the ring of
        // 200, where the stick's direction is expected to stop at length 1.
        var area = Root.AddHitArea(size: new(1000)).Node;
        var ring = area.AddRect("Ring", size: new(200));
        return area.Add(new Joystick { Base = ring, Knob = ring.AddRect("Knob") });
    }
}
