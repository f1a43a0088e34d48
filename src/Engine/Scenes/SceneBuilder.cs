namespace Engine.Scenes;

/// <summary>Collects the trees of a scene. They stay dormant until all are composed, and then wake together.</summary>
public sealed class SceneBuilder : INodeParent
{
    private readonly List<Node> _nodes = [];

    internal SceneBuilder(string name) => Name = name;

    public string Name { get; }

    private IEnumerable<Node> Roots => _nodes.Where(node => node.Parent is null && !node.IsDestroyed).Distinct();

    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(null, keepWorldPose: false);
        _nodes.Add(child);
        return child;
    }

    /// <summary>Adds a component on a node of its own.</summary>
    public T Add<T>(T component) where T : Component => this.AddNode(component);

    /// <summary>The first such component composed so far.</summary>
    public T? Find<T>(Func<T, bool>? where = null) where T : class =>
        Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true)).FirstOrDefault(where ?? (_ => true));

    /// <summary>Looks up ahead what waking these trees will need to know of their types, and wakes nothing.</summary>
    internal void DescribeAhead() => Composition.DescribeAhead(Roots);

    /// <summary>Does what <see cref="DescribeAhead"/> does in steps for frames of their own.</summary>
    internal IEnumerable<object?> DescribingAhead() => Composition.DescribingAhead(Roots);

    internal void WakeIn(Scene scene)
    {
        Node[] roots = [.. Roots];
        foreach (var root in roots)
            root.Attach(null, scene, keepWorldPose: false, wake: false);
        Composition.Finish(roots.AsSpan());
        foreach (var root in roots)
            root.UpdateActivityFlags();
        Lifecycle.Wake(roots);
    }
}
