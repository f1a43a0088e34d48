namespace Engine.Scenes;

/// <summary>A loaded scene: the trees that live and die together.</summary>
public sealed class Scene : INodeParent
{
    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The number it was declared with; the game starts in scene 0. A scene made at run time has -1.</summary>
    public int Index { get; }

    /// <summary>The game time at which it was loaded.</summary>
    public float LoadTime { get; } = Clock.Time;

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Puts a tree at the root of this scene, waking it if it was dormant.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        if (!child.IsDestroyed)
            child.Attach(null, this, keepWorldPose: false);
        return child;
    }

    public override string ToString() => Name;
}
