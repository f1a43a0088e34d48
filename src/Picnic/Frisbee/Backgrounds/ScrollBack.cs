/*
 * Checks after each frame's movement whether the target has passed either panel, and moves the
 * panel behind it to the far side. _background1 must be the left panel and _background2 the right,
 * so the two trade names after each move.
 */
namespace ZideridVelora.Picnic.Frisbee.Backgrounds;

/// <summary>Two background panels that leapfrog with the flight, each shuffled as it goes round.</summary>
internal sealed class ScrollBack : Component
{
    [Authored] internal Node _target;
    [Authored] internal BackGroundFrisbee _background1;
    [Authored] internal BackGroundFrisbee _background2;
    private float _size;

    public void SwapBackgroundWhenNeedIt()
    {
        var x = _target.Position.X;
        if (x >= _background2.Node.Position.X)
        {
            var (left, right) = (_background1.Node, _background2.Node);
            // With panels at 0 and 20 and a size of 20, a target at 21 sends the left one to 40.
            // The tiny Z values keep the panels at different depths.
            left.Position = new(right.Position.X + _size, left.Position.Y, -0.00001f);
            right.Position = right.Position with { Z = 0.00001f };
            _background1.ShuffleObstacles();
            SwitchBackgrounds();
        }

        if (x <= _background1.Node.Position.X)
        {
            var (left, right) = (_background1.Node, _background2.Node);
            right.Position = new(left.Position.X - _size, left.Position.Y, 0.001f);
            left.Position = left.Position with { Z = -0.001f };
            _background2.ShuffleObstacles();
            SwitchBackgrounds();
        }
    }

    public void SwitchBackgrounds() => (_background1, _background2) = (_background2, _background1);

    protected override void OnCreate() => _size = _background1.Node.Get<BoxCollider>()?.Size.X ?? 0;

    protected override void OnLateUpdate()
    {
        // Without a box collider the size is 0, and the panels stay put.
        if (_size > 0)
            SwapBackgroundWhenNeedIt();
    }
}
