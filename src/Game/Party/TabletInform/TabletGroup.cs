using ZideridVelora.Party.TabletInform.Templates;

namespace ZideridVelora.Party.TabletInform;

/// <summary>The root of the overlay that is drawn over every scene, and lives as long as the process.</summary>
internal sealed class TabletGroup : Component
{
    [Authored] internal Tablet _tablet;
    [Authored] internal Camera _camera;

    // The overlay being composed ahead, a piece a frame, while a scene loads; then, composed, until it wakes.
    private static IEnumerator<Node?>? composing;
    private static Node? prepared;

    static TabletGroup() => GameLoop.WasReset += () => (Instance, composing, prepared) = (null, null, null);

    public static TabletGroup? Instance { get; private set; }

    /// <summary>Made on first use if the start-up has not made it.</summary>
    public static Tablet Tablet => (Instance ?? Init())._tablet;

    public Camera Camera => _camera;

    /// <summary>
    /// Composes the overlay a piece a frame, since the whole takes many milliseconds, so that <see cref="Init"/> only wakes it.
    /// It may stop after any piece: <see cref="Init"/> does what is left.
    /// </summary>
    public static IEnumerable<object?> Prepare()
    {
        while (Instance is null && ComposesFurther())
            yield return null;
    }

    /// <summary>Whether <see cref="Init"/> will only wake what is ready.</summary>
    public static bool IsPrepared => prepared is not null || Instance is not null;

    public static TabletGroup Init()
    {
        while (ComposesFurther())
        {
        }
        var made = prepared!;
        prepared = null;
        var group = Stage.ActiveScene.AddChild(made).Require<TabletGroup>();
        if (group == Instance)
            Stage.MakePersistent(group.Node);
        return Instance ?? group;
    }

    // One piece of the composing; false once the overlay is composed.
    private static bool ComposesFurther()
    {
        if (prepared is not null)
            return false;
        composing ??= TabletTemplate.Compose().GetEnumerator();
        try
        {
            if (!composing.MoveNext())
                throw new InvalidOperationException("The overlay's composing ended without it.");
        }
        catch
        {
            // A fault stops this composing; the next call starts another.
            composing = null;
            throw;
        }
        if (composing.Current is not { } root)
            return true;
        (prepared, composing) = (root, null);
        return false;
    }

    protected override int ExecutionOrder => -1;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        // A hidden tablet should cost no drawing.
        Instance = this;
        _tablet.OnShowTablet += () => _camera.Enabled = true;
        _tablet.OnHide += () => _camera.Enabled = false;
    }
}
