/*
 * Moves the list's content a little each frame once the pointer has been idle for longer than the
 * delay, then has the endless scroll recycle an item. The timer stands still while the panel is
 * hidden.
 */
namespace ZideridVelora.Common.Scrolling;

/// <summary>Rolls the endless list on a shown panel while nobody touches the screen.</summary>
internal sealed class UIPanelAutoScrollNoAction : Component
{
    [Authored] internal UIPanelBase _uIPanelBase;
    [Authored] internal InfiniteScrollContent _scrollContent;
    [Authored] internal InfiniteScroll _infiniteScroll;
    [Authored] internal float _delay = 3;
    private float _timer;

    [Authored]
    public float Speed { get; set; } = 70;

    public void SetAutoScrollSpeedToZero() => Speed = 0;

    protected override void OnComposed()
    {
        _uIPanelBase ??= Node.Get<UIPanelBase>()!;
        _scrollContent ??= Node.GetInChildren<InfiniteScrollContent>(includeInactive: true)!;
        _infiniteScroll ??= Node.GetInChildren<InfiniteScroll>(includeInactive: true)!;
    }

    protected override void OnUpdate()
    {
        if (!_uIPanelBase.IsShown)
            return;
        _timer = Mouse.IsHeld() ? 0 : _timer + Clock.DeltaTime;
        if (_timer <= _delay)
            return;
        // At speed 70, a frame of 0.02 seconds moves the content 1.4 units.
        _scrollContent.Node.LocalPosition2D += new Vector2(0, Clock.DeltaTime * Speed);
        // Recycling picks the end to take from by this flag, so it must be set before
        // OnViewScroll.
        _infiniteScroll.positiveDrag = Speed > 0;
        _infiniteScroll.OnViewScroll();
    }
}
