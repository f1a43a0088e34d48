namespace ZideridVelora.Party.TabletInform;

/// <summary>The root of the overlay that is drawn over every scene, and lives as long as the process.</summary>
internal sealed class TabletGroup : Component
{
    public const string TemplatePath = "Game/Prefabs/TabletGroup";

    [Authored] internal Tablet _tablet;
    [Authored] internal Camera _camera;

    static TabletGroup() => GameLoop.WasReset += () => Instance = null;

    public static TabletGroup? Instance { get; private set; }

    /// <summary>Made on first use if the start-up has not made it.</summary>
    public static Tablet Tablet => (Instance ?? Init())._tablet;

    public Camera Camera => _camera;

    /// <summary>Composes the overlay's template, which takes many milliseconds, so that <see cref="Init"/> only copies it.</summary>
    public static Node LoadTemplate() => Catalog.Require<Node>(TemplatePath);

    public static TabletGroup Init()
    {
        var group = LoadTemplate().Copy().Require<TabletGroup>();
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
