/*
 * Checks a scrolling list by moving a simulated finger over it and stepping frames. The
 * constructor puts ten 200-wide buttons in a 600-wide view and steps once, so that the layout is
 * done before a test measures it. That leaves 2000 - 600 = 1400 units to scroll, which the
 * expected positions rest on.
 */
namespace Engine.Tests.Ui;

public sealed class ScrollTests : UiTest
{
    private readonly ScrollView _view;
    private int _clicks;

    public ScrollTests()
    {
        _view = Root.AddScrollList(Axis.Horizontal, size: new(600, 200), spacing: 0);
        for (var i = 0; i < 10; i++)
        {
            _view.Content.AddButton(null, onClick: () => _clicks++, size: new(200));
        }

        Step();
    }

    /// <summary>
    /// A wobble of 8 units still clicks and scrolls nothing. A drag of 200 moves the list by at
    /// most 200 / 1400 = 0.14 and adds no click; what follows the release is glide, which a new
    /// press stops.
    /// </summary>
    [Fact]
    public void ADragScrollsAndGlidesWhereAWobblyTapClicks()
    {
        Drag(Middle, new(-8, 3));
        Assert.Equal((1, 0), (_clicks, _view.HorizontalPosition));

        Drag(Middle, new(-200, 0));
        var released = _view.HorizontalPosition;
        Run(0.5f);

        Assert.Equal(1, _clicks);
        Assert.InRange(released, 0.1f, 0.17f);
        Assert.True(_view.HorizontalPosition > released + 0.1f);

        Press(Middle);
        Assert.Equal(Vector2.Zero, _view.Velocity);
    }

    /// <summary>
    /// With inertia off, only the edge rule moves the content after release. Unrestricted keeps
    /// 270, nine of the ten 30-unit steps of the slide.
    /// </summary>
    [Theory]
    [InlineData(ScrollEdges.Elastic, 120, 0)]
    [InlineData(ScrollEdges.Clamped, 0, 0)]
    [InlineData(ScrollEdges.Unrestricted, 270, 270)]
    public void PullingPastTheStart(ScrollEdges edges, float held, float atRest)
    {
        (_view.Edges, _view.Inertia) = (edges, false);
        Press(Middle);
        Slide(Middle, new(300, 0));
        AssertNear(new(held, 0), _view.Content.AnchoredPosition, within: 5);

        Release(Middle + new Vector2(300, 0));
        Run(2);
        AssertNear(new(atRest, 0), _view.Content.AnchoredPosition, within: 0.1f);
    }

    [Fact]
    public void ThePositionCanBeSetWhileThePanelIsScaledToNothing()
    {
        _view.Scaled(0).HorizontalPosition = 1;

        AssertNear(new(-1400, 0), _view.Content.AnchoredPosition);
    }

    [Fact]
    public void AnItemCanBePulledOutOfTheListInMidDrag()
    {
        var events = new List<PointerEventKind>();
        var item = Spawn(new PointerTrigger());
        foreach (var kind in Enum.GetValues<PointerEventKind>())
        {
            item.On(kind, _ => events.Add(kind));
        }

        // At 40 a frame the finger leaves the 200-high list on the third step, 120 from its
        // middle, so the item hears two drags, and no Down.
        _view.Node.Add(new PointerTrigger()).On(PointerEventKind.Exit, pointer => pointer.HandDragTo(item.Node));

        Drag(Middle, new(0, 160), frames: 4);

        Assert.Equal("BeginDrag Drag Drag Up EndDrag", string.Join(' ', events));
        Assert.False(_view.IsDragging);
    }

    [Fact]
    public void AnItemIsInSightWhileTheViewportShowsItOrItIsWithinReach()
    {
        Assert.Equal("+++-------", InSight(reach: 0));
        // The fourth button starts right at the viewport's edge, 600, so a reach of 1 takes it in.
        Assert.Equal("++++------", InSight(reach: 1));

        _view.HorizontalPosition = 1;
        Assert.Equal("-------+++", InSight(reach: 0));

        // One put first is in sight before the layout has had a frame to place it, and it has pushed the others on.
        _view.HorizontalPosition = 0;
        _view.Content.AddButton(null, size: new(200)).Node.SetAsFirstSibling();
        Assert.Equal("+++--------", InSight(reach: 0));

        string InSight(float reach) =>
            string.Concat(_view.Content.Children.Select(item => _view.IsInSight((RectNode)item, reach) ? '+' : '-'));
    }

    [Fact]
    public void ASnapListRestsOnAnItemAfterAFlingAndAfterAStep()
    {
        var list = _view.Node.Add(new SnapList { SelectedIndex = 2 });
        RectNode? announced = null;
        list.SelectionChanged += item => announced = item;
        Step();
        AssertNear(Middle, list.Items[2].ScreenCenter);

        // Throwing 900 from item 2 drags 4.5 items along; the glide must end on the last, 9, from
        // where three steps back give 6.
        Drag(Middle, new(-900, 0), frames: 5);
        Run(3);
        Assert.Same(list.Items[9], announced);
        AssertNear(Middle, list.Items[9].ScreenCenter, within: 0.1f);

        list.StepBack(3);
        Run(2);
        Assert.Same(list.Items[6], announced);
        AssertNear(Middle, list.Items[6].ScreenCenter, within: 0.1f);
    }
}
