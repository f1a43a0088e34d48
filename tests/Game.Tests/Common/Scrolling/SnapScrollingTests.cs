/*
 * Checks a carousel of five pages by jumping to one and reading the state it settles in: the
 * content's offset, the order of siblings, the scales and the completion event.
 */
using ZideridVelora.Common.Scrolling;

namespace ZideridVelora.Tests.Common.Scrolling;

public sealed class SnapScrollingTests : EngineTest
{
    [Fact]
    public void A_jump_centres_its_page_at_full_size_and_on_top()
    {
        Compose(scene =>
        {
            scene.AddCamera();
            var view = scene.AddCanvas().RectNode.AddScrollView(Axis.Horizontal, size: new(900, 400));
            view.Edges = ScrollEdges.Unrestricted;
            RectNode[] pages = [.. Enumerable.Range(0, 5).Select(i => view.Content.AddRect($"{i}", size: new(300)))];
            view.Content.With(new SnapResortSiblings()).Add(new SnapScrolling { _scrollRect = view, _srcPrefab = pages[0], _allObjects = pages });
        });
        var (carousel, arrivals) = (Stage.Find<SnapScrolling>()!, new List<int>());
        carousel.OnJumpComplete += arrivals.Add;
        Step();
        carousel.JumpTo(3);
        Run(2);

        // GetAllObjects keeps the page order even though the siblings are sorted anew, so index 3
        // is still the fourth page while the same node is the last child.
        var page = carousel.GetAllObjects()[3];
        Assert.Equal([3], arrivals);
        // Centring a page means shifting the content by the page's own position, negated.
        Assert.Equal(-page.LocalPosition.X, carousel.RectNode.AnchoredPosition.X, 0.5f);
        Assert.Same(page, carousel.Node.Children[^1]);
        Assert.Equal([0.8, 0.8, 0.8, 1, 0.8], carousel.GetAllObjects().Select(each => Math.Round(each.LocalScale.X, 2)));
    }
}
