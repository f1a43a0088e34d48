/*
 * Splits browsing from picking: scrolling changes the look of the items, while the button calls
 * Select on the centred one and so goes through the base class's pick rules. OnInit wires the
 * button, the strip and the items, and adds handlers that nothing here removes, so it must run
 * once. SetOpen then opens or closes the whole panel, including whether the items react to Select.
 */
namespace ZideridVelora.Park.Selection;

/// <summary>A strip that snaps to one of its items, and a button that confirms that one. The items are the strip's, in order.</summary>
internal sealed class SelectorHolderScroller : SelectorHolder
{
    private const float ShowSeconds = 1;
    private const float HideSeconds = 0.5f;

    [Authored] internal SnapList scroller;
    [Authored] internal Button _butt;
    [Authored] internal Image _fade;

    /// <summary>Shrinks the items by their distance from this node.</summary>
    [Authored] internal bool _scalling;

    [Authored] internal float scaleFactor;
    [Authored] internal float scaleMax = 1;
    [Authored] internal float scaleMin;


    public void TrySelectCurItem() => items[scroller.SelectedIndex].Select();

    protected override void OnInit()
    {
        _butt.Node.SetLocalScale(0);
        _butt.Clicked += TrySelectCurItem;
        scroller.SelectionChanged += _ => ChangeSelectionHandler();
        items.ForEach((item, index) => item.Node.Require<Button>().Clicked += () => scroller.ScrollTo(index));
    }

    protected override void OnShow()
    {
        SetOpen(true);
        ChangeSelectionHandler();
    }

    protected override void OnHide() => SetOpen(false);

    protected override void OnSelectFail(SelecterItem item)
    {
        // A failed pick scrolls back to the last accepted one. With no match FindIndex gives -1
        // and the strip stays where it is.
        if (Array.FindIndex(items, each => each.Item == LastSelected) is >= 0 and var index)
            scroller.ScrollTo(index);
    }

    protected override void OnUpdate()
    {
        foreach (var item in _scalling ? items : [])
        {
            // With scaleMax 1, scaleFactor 0.1 and scaleMin 0.5, an item 3 away gets 0.7; one 8
            // away would get 0.2 and is held at 0.5.
            var distance = Vector2.Distance(item.Node.Position2D, Node.Position2D);
            item.Node.SetLocalScale(Scalar.Clamp(scaleMax - distance * scaleFactor, scaleMin, scaleMax));
        }
    }

    private void ChangeSelectionHandler() => items.ForEach((item, index) => item.SetVisual(index == scroller.SelectedIndex));

    private void SetOpen(bool open)
    {
        // Stops a scaling still under way, or a quick show and hide would have two tweens pulling
        // at one scale.
        _butt.Node.KillTweens();
        _butt.Node.ScaleTo(open ? 1 : 0, open ? ShowSeconds : HideSeconds).OwnedBy(this);
        _fade.Node.Active = open;
        items.ForEach(open ? static item => item.StartSelected() : static item => item.StopSelected());
    }
}
