/*
 * Keeps the registered views sorted by order and compares what each was last told with what it
 * should be. AddView, RemoveView and SetVisibility change the list or the global flag and then
 * call Refresh, which informs views through Tell until no entry differs. Entries hold their views
 * weakly, so a view has to be removed before it is given up.
 */
using ZMR.Ads;

namespace ZMR.Views;

/// <summary>Lets only the views of the highest order be seen, and none while a fullscreen ad is on screen.</summary>
public static class OrderedViewsManager
{
    /// <summary>Highest order first; among equals, the one added last.</summary>
    private static readonly List<ViewNode> Nodes = [];

    private static bool global_visible = true;

    static OrderedViewsManager() => GameLoop.WasReset += Nodes.Clear;

    public static ViewNode? topNode => Nodes.FirstOrDefault();

    public static ViewNode? lowestNode => Nodes.LastOrDefault();

    public static bool IsVisibilityAny() => global_visible && Nodes.Count > 0;

    /// <summary>
    /// A top order of 5 gives 6, an empty list gives 1, and a lone view of order -50 gives -49.
    /// </summary>
    public static int GetNextOrder() => (topNode?.order ?? 0) + 1;

    /// <summary>Registers a view, or moves it. Order 0 means above the current top.</summary>
    public static void AddView(this IOrderedView? view, int order = 0)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying add is NULL");
            return;
        }

        if (Nodes.Count == 0)
        {
            FollowAds();
        }

        DropReclaimed();
        var own = Nodes.Find(node => node.value == view);
        // With order 0, a view that already shares the top order stays where it is. With orders 5
        // and 3, adding the second view again with 0 moves it to 6.
        if (own is null || own.order != (order == 0 ? Nodes[0].order : order))
        {
            Nodes.RemoveAll(node => node == own);
            Insert(new ViewNode(view, order == 0 ? GetNextOrder() : order));
        }

        Refresh();
    }

    public static void RemoveView(this IOrderedView? view)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying remove is NULL view");
            return;
        }

        Nodes.RemoveAll(node => node.value == view);
        Refresh();
    }

    public static void SetVisibility(bool visible)
    {
        global_visible = visible;
        Refresh();
    }

    /// <summary>Tells each view whose visibility has changed. A view may add and remove views as it is told.</summary>
    public static void Refresh()
    {
        DropReclaimed();
        // The search starts over after each call, because the view just told may have changed the
        // list, which would make a foreach throw.
        while (Nodes.Find(node => node.visible != ShouldBeSeen(node)) is { } node)
        {
            Tell(node, !node.visible);
        }
    }

    private static bool ShouldBeSeen(ViewNode node) => global_visible && node.order == Nodes[0].order;

    private static void FollowAds()
    {
        global_visible = !AdsInterop.isFullscreenAdVisible;
        AdsInterop.OnFullscreenAdVisibilityChanged += OnAdVisibilityChanged;
    }

    private static void OnAdVisibilityChanged(bool adVisible) => SetVisibility(!adVisible);

    private static void Insert(ViewNode added)
    {
        // The place is behind the higher orders and before the equals: 5 added to 7, 5, 3 lands at
        // index 1.
        Nodes.Insert(Nodes.Count(node => node.order > added.order), added);
        if (Nodes[0] != added)
        {
            Log.Info("Ordered Views: You added new View with low order and call hide.\n"
                + $"Your order: {added.order} < top order: {Nodes[0].order} of {Nodes[0].value?.GetType().FullName}");
        }

        // A new entry's flag is already false, so Refresh would see no difference and the view
        // would not learn that it is hidden.
        if (!ShouldBeSeen(added))
        {
            Tell(added, visible: false);
        }
    }

    private static void Tell(ViewNode node, bool visible)
    {
        // Set before the call, so that a Refresh started by the view itself does not tell it the
        // same again.
        node.visible = visible;
        // A view that is gone or whose handler fails is dropped, so that it can't keep lower views
        // hidden.
        if (node.value is not { } view || !Utils.Guard("Ordered View", () => view.OnVisibilityChanged(visible)))
        {
            Nodes.Remove(node);
        }
    }

    private static void DropReclaimed()
    {
        foreach (var node in Nodes.FindAll(node => node.value is null))
        {
            Log.Warning($"Ordered Views: The view with order {node.order} was removed from memory before `this.RemoveView()` was called.\n"
                + "Please check if you forgot to call `this.RemoveView()` in the view's life cycle.");
            Nodes.Remove(node);
        }
    }

    /// <summary>A registered view. The entry does not keep it alive.</summary>
    public sealed class ViewNode(IOrderedView view, int order)
    {
        private readonly WeakReference<IOrderedView> weakVal = new(view);

        public int order { get; } = order;

        /// <summary>What the view was last told.</summary>
        public bool visible { get; internal set; }

        public IOrderedView? value => weakVal.TryGetTarget(out var target) ? target : null;

        /// <summary>
        /// The top entry asks for index -1, for which ElementAtOrDefault gives null.
        /// </summary>
        public ViewNode? up => Nodes.ElementAtOrDefault(Nodes.IndexOf(this) - 1);

        public ViewNode? down => Nodes.ElementAtOrDefault(Nodes.IndexOf(this) + 1);
    }
}
