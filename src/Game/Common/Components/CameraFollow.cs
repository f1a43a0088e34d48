namespace ZideridVelora.Common.Components;

/// <summary>Keeps a target at an offset from the middle of the view.</summary>
internal sealed class CameraFollow : Component
{
    [Authored] internal Node? Target;
    [Authored] internal Vector2 Offset;
    [Authored] internal bool isFollowX = true;
    [Authored] internal bool isFollowY = true;

    protected override void OnLateUpdate()
    {
        if (!Target.IsAlive())
            return;
        var (wanted, own) = (Target.Position2D - Offset, Node.Position2D);
        Node.Position2D = new(isFollowX ? wanted.X : own.X, isFollowY ? wanted.Y : own.Y);
    }
}
