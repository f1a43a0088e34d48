namespace ZideridVelora.Party.TabletInform;

/// <summary>The root of the overlay that is drawn over every scene, and lives as long as the process.</summary>
internal sealed class TabletGroup : Component
{
    public const string TemplatePath = "Game/Prefabs/TabletGroup";

    [Authored] internal Tablet _tablet;
    [Authored] internal Camera _camera;

    // A copy made ahead, while a scene loads, that has not woken yet.
    private static Node? prepared;

    static TabletGroup() => GameLoop.WasReset += () => (Instance, prepared) = (null, null);

    public static TabletGroup? Instance { get; private set; }

    /// <summary>Made on first use if the start-up has not made it.</summary>
    public static Tablet Tablet => (Instance ?? Init())._tablet;

    public Camera Camera => _camera;

    private static Node Template => Catalog.Require<Node>(TemplatePath);

    /// <summary>
    /// Composes the overlay and copies it, which takes many milliseconds, so that <see cref="Init"/> only wakes the copy.
    /// </summary>
    public static void Prepare()
    {
        if (Instance is null)
            prepared ??= Template.CopyDormant();
    }

    /// <summary>Whether <see cref="Init"/> will only wake what is ready.</summary>
    public static bool IsPrepared => prepared is not null || Instance is not null;

    public static TabletGroup Init()
    {
        var copy = prepared ?? Template.CopyDormant();
        prepared = null;
        var group = Stage.ActiveScene.AddChild(copy).Require<TabletGroup>();
        if (group == Instance)
            Stage.MakePersistent(group.Node);
        return Instance ?? group;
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
