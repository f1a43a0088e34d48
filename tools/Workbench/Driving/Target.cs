namespace Workbench.Driving;

/// <summary>Where a finger goes: to an object, wherever that is when the finger gets there, or to a bare point.</summary>
internal sealed class Target
{
    private readonly string _description;
    private readonly Func<IEnumerable<Node>>? _nodes;
    private readonly Func<Vector2>? _point;

    private Target(string description, Func<IEnumerable<Node>>? nodes = null, Func<Vector2>? point = null) =>
        (_description, _nodes, _point) = (description, nodes, point);

    public bool IsObject => _nodes is not null;

    public bool Exists => !IsObject || Nodes.Any();

    /// <summary>What it covers, in screen pixels.</summary>
    public Rect Area => _point is not null
        ? new Rect(_point(), Vector2.Zero)
        : Footprint.OnScreen(Nodes.FirstOrDefault() ?? throw new PlayFailure($"There is no {this}."));

    private IEnumerable<Node> Nodes => _nodes!().Where(node => !node.IsDestroyed);

    public static implicit operator Target(Node node) => AnyOf($"\"{node.Path}\"", () => [node]);

    public static implicit operator Target(Component component) => component.Node;

    /// <summary>A node's name, or the end of its path.</summary>
    public static implicit operator Target(string name) => AnyOf($"\"{name}\"", () => Sightings.NodesNamed(name));

    /// <summary>A point of the world, as the main camera shows it.</summary>
    public static implicit operator Target(Vector3 world) => new($"the world at {world:0.##}", point: () => Footprint.ToScreen(world));

    public static implicit operator Target(Vector2 world) => new Vector3(world, 0);

    /// <summary>A point as shares of the screen, from its lower left corner.</summary>
    public static Target Screen(float x, float y) => Pixel(new Vector2(x, y) * Engine.Device.Screen.Size);

    public static Target Pixel(Vector2 point) => new($"the screen at {point:0}", point: () => point);

    /// <summary>Whichever of some nodes a finger can reach first.</summary>
    public static Target AnyOf(string description, Func<IEnumerable<Node>> nodes) => new(description, nodes);

    /// <summary>A point of the object, as shares of its extent: (0, 0) is its lower left corner. Nothing checks what covers it but a scene change.</summary>
    public Target At(float x, float y) =>
        new($"{this} at ({x}, {y})", point: () => Area.Min + Area.Size * new Vector2(x, y));

    public Aim TakeAim()
    {
        if (_point is not null)
        {
            return Aim.Bare(_point());
        }

        var aims = Nodes.Select(Aim.At).ToList();
        return aims.FirstOrDefault(aim => aim.IsClear, aims.FirstOrDefault(Aim.Blocked("there is none that is active")));
    }

    public override string ToString() => _description;
}
