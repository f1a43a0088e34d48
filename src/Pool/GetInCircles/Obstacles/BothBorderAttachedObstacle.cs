using ZideridVelora.Common.Utilities;

namespace ZideridVelora.Pool.GetInCircles.Obstacles;

/// <summary>
/// An obstacle that hangs from either edge of the pool: its anchor is drawn before it is placed, and the child for that
/// edge is shown when it starts. When that child leaves the play area the whole obstacle goes with it.
/// </summary>
internal sealed class BothBorderAttachedObstacle : Obstacle
{
    [Authored] internal Obstacle _topAnchoredObstacle;
    [Authored] internal Obstacle _bottomAnchoredObstacle;

    private Obstacle _currentActiveObstacle;

    public Obstacle GetCurrentActiveObstacle() => Anchor == AttachAnchor.TopBorder ? _topAnchoredObstacle : _bottomAnchoredObstacle;

    public override void Init()
    {
        ActivateRandomAttachedObstacle();
        _currentActiveObstacle.Init();
    }

    public override void Terminate() => _currentActiveObstacle.Terminate();

    public override void ResetBehavior() { }

    protected override void OnAwakeCustom()
    {
        _bottomAnchoredObstacle.Node.Active = false;
        _currentActiveObstacle = _topAnchoredObstacle;
        SetRandomTopBottomAnchor();
    }

    protected override void OnEnableCustom() { }

    protected override void OnDisableCustom() { }

    private void ActivateRandomAttachedObstacle()
    {
        _currentActiveObstacle.OnDeactivated -= DeactivateFully;
        _currentActiveObstacle.Node.Active = false;
        _currentActiveObstacle = Anchor != AttachAnchor.TopBorder ? _bottomAnchoredObstacle : _topAnchoredObstacle;
        _currentActiveObstacle.OnDeactivated += DeactivateFully;
        _currentActiveObstacle.Node.Active = true;
        Anchor = _currentActiveObstacle.Anchor;
    }

    private void DeactivateFully(Obstacle child)
    {
        child.OnDeactivated -= DeactivateFully;
        Deactivate();
        SetRandomTopBottomAnchor();
    }

    private void SetRandomTopBottomAnchor() => Anchor = RandomExtensions.boolean ? AttachAnchor.TopBorder : AttachAnchor.BottomBorder;
}
