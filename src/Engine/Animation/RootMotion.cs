namespace Engine.Animation;

/// <summary>While enabled, what the clips of its node do to the root bone moves a node in place of the picture.</summary>
public sealed class RootMotion : Component
{
    /// <summary>What is moved; the component's own node unless set.</summary>
    [Authored] public Node? Target { get; set; }

    [Authored] public Vector2 Scale { get; set; } = Vector2.One;

    internal void Move(Vector2 travel)
    {
        if (travel == Vector2.Zero || Node.Get<ISkeletonView>() is not { } view)
            return;
        var step = travel * Scale * new Vector2(view.Skeleton.ScaleX, 1);
        (Target ?? Node).Position2D += (view.ToWorld(step) - view.ToWorld(Vector2.Zero)).XY;
    }
}
