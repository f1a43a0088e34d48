namespace ZideridVelora.Characters;

/// <summary>Animates the skeleton on its node only while a camera sees it.</summary>
internal sealed class SkeletonVisibleDeactivator : Component
{
    protected override void OnCreate()
    {
        var animation = Node.Require<ClipPlayer>();
        if (Node.Get<SkeletonSeparator>() is null)
            animation.Enabled = false;
        var watcher = Node.GetOrAdd<VisibilityWatcher>();
        watcher.BecameVisible += () => animation.Enabled = true;
        watcher.BecameInvisible += () => animation.Enabled = false;
    }
}
