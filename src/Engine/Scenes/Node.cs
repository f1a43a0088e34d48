using System.Runtime.InteropServices;

namespace Engine.Scenes;

/// <summary>
/// An object of a scene: a place in the tree, a pose in 3D and the components that give it behaviour.
/// A new node is dormant, so no hooks run on it, until its tree joins a scene. A template is a tree that stays dormant.
/// </summary>
public class Node(string name = "Node") : SceneObject, INodeParent
{
    private const float SmallestScale = 1e-12f;

    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private bool _worldStale = true;
    private int _transformVersion;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The object layer, 0 to 31, by which cameras and physics filter.</summary>
    public int Layer { get; set; }

    /// <summary>Null while dormant.</summary>
    public Scene? Scene { get; private set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>Index it in per-frame code: enumerating the interface allocates.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>Includes those destroyed during this frame.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>In a scene, not destroyed, and active together with all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            HierarchyVersion++;
            Parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>Changes whenever any live node is moved in its tree, switched on or off, or gains or loses a component.</summary>
    public static int HierarchyVersion { get; private set; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateWorld();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down; exact unless a stretched parent holds a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    /// <summary>The world position in the plane; setting it keeps z.</summary>
    public Vector2 Position2D { get => Position.XY; set => Position = new(value, Position.Z); }

    public Vector2 LocalPosition2D { get => _localPosition.XY; set => LocalPosition = new(value, _localPosition.Z); }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Rotations.Euler(value); }

    public Vector3 LocalEulerAngles { get => _localRotation.EulerAngles; set => LocalRotation = Rotations.Euler(value); }

    /// <summary>The world turn about z in degrees; reads back from 0 up to 360.</summary>
    public float Angle { get => EulerAngles.Z; set => EulerAngles = EulerAngles.WithZ(value); }

    public float LocalAngle { get => LocalEulerAngles.Z; set => LocalEulerAngles = LocalEulerAngles.WithZ(value); }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>Local to world. A z scale of 0 counts as 1, so that flat things keep their depth and can be inverted.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_worldStale)
                UpdateWorld();
            return ref _worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose may have; compare it with a kept value to learn of moves.</summary>
    public int TransformVersion
    {
        get
        {
            if (_worldStale)
                UpdateWorld();
            return _transformVersion;
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Whether the composed hooks and the check of authored references have run here.</summary>
    internal bool IsComposed { get; set; }

    /// <summary>Counts deactivations, by which routines see that theirs is over.</summary>
    internal int Deactivations { get; private set; }

    private List<Node>? Siblings => Parent?._children ?? Scene?.RootList;

    private Vector3 MatrixScale => _localScale.Z == 0 ? _localScale.WithZ(1) : _localScale;

    /// <summary>Makes a live node, under a parent or at the root of the active scene.</summary>
    public static Node Create(string name, Node? parent = null) => ((INodeParent?)parent ?? Stage.ActiveScene).AddChild(new Node(name));

    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the node in the tree; null puts it at the root of its scene. A dormant tree wakes under a live parent.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of its own descendant {parent.Name}.");
        Attach(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    /// <summary>True for the node itself and for all below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Adds a component; on an active node it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component} cannot be added to a second node.");
        component.Node = this;
        _components.Add(component);
        if (IsDestroyed)
        {
            component.MarkDestroyed();
        }
        else if (Scene is not null)
        {
            HierarchyVersion++;
            Composition.RunHook(component);
            component.Create();
            component.RefreshRunning();
        }
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && (IsDestroyed || !component.IsDestroyed))
                return match;
        }
        return null;
    }

    /// <summary>Calls an interface on each enabled component that has it, logging exceptions; true if there was one.</summary>
    public bool Notify<T, TArgument>(TArgument argument, Action<T, TArgument> call, bool includeDisabled = false) where T : class
    {
        var found = false;
        for (int i = 0, count = _components.Count; i < count && i < _components.Count; i++)
        {
            var component = _components[i];
            if (component is not T receiver || component.IsDestroyed || !(includeDisabled || component.IsActiveAndEnabled))
                continue;
            found = true;
            Log.Guard(static s => s.call(s.receiver, s.argument), (call, receiver, argument), component);
        }
        return found;
    }

    public bool Notify<T>(Action<T> call, bool includeDisabled = false) where T : class =>
        Notify<T, Action<T>>(call, static (receiver, action) => action(receiver), includeDisabled);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>World to local. An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(Quaternion.Conjugate(_localRotation).Rotate(inParent - _localPosition), MatrixScale, Vector3.Zero);
    }

    public Vector2 InverseTransformPoint(Vector2 world) => InverseTransformPoint(new Vector3(world, Position.Z)).XY;

    public sealed override void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        RefreshActivity();
        Lifecycle.QueueDestroy(this);
    }

    public override string ToString() => $"\"{Path}\" in {Scene?.Name ?? "a template"}";

    /// <summary>A node of the same class with the same settings, for copying; the base's own are filled in afterwards.</summary>
    protected internal virtual Node CreateBlank() => new();

    /// <summary>Runs after the node got another parent, before any hooks. Not run for the inner nodes of a copy.</summary>
    protected virtual void OnReparented(Node? oldParent, bool keptWorldPose) { }

    internal void Attach(Node? parent, Scene? scene, bool keepWorldPose, bool wake = true)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var (oldParent, wasDormant) = (Parent, Scene is null);
        Siblings?.Remove(this);
        Parent = parent;
        SetScene(scene);
        Siblings?.Add(this);
        InvalidateWorld();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One, _localScale);
        }
        OnReparented(oldParent, keepWorldPose);
        if (parent is { IsDestroyed: true })
            Destroy();
        if (!wake || (wasDormant && scene is null))
            return;

        HierarchyVersion++;
        if (wasDormant)
            Composition.Finish(this);
        else
            Lifecycle.Broadcast(static c => c.OnParentChanged(), this);
        RefreshActivity();
        oldParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Links a fresh copy under its fresh parent, with nothing else happening.</summary>
    internal void Adopt(Node child)
    {
        child.Parent = this;
        _children.Add(child);
    }

    /// <summary>Makes room for the children and components of a fresh copy, whose numbers are known before they come.</summary>
    internal void MakeRoom(int children, int components)
    {
        if (children > _children.Capacity)
            _children.Capacity = children;
        if (components > _components.Capacity)
            _components.Capacity = components;
    }

    internal void Remove(Component component)
    {
        _components.Remove(component);
        HierarchyVersion++;
    }

    /// <summary>Brings the activity flags of the tree up to date, without hooks; true if they changed.</summary>
    internal bool UpdateActivityFlags()
    {
        var active = _active && !IsDestroyed && Scene is not null && (Parent?.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
            return false;
        IsActiveInHierarchy = active;
        HierarchyVersion++;
        if (!active)
            Deactivations++;
        foreach (var child in _children)
            child.UpdateActivityFlags();
        return true;
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in _components)
            component.MarkDestroyed();
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    /// <summary>Lets go of a destroyed tree's children and components, so that a stale reference keeps only what it names.</summary>
    internal void Sever()
    {
        if (!IsDestroyed)
            return;
        foreach (var child in _children)
            child.Sever();
        _children.Clear();
        _components.Clear();
    }

    internal sealed override void FinishDestroy()
    {
        RunDestroyHooks();
        Siblings?.Remove(this);
        HierarchyVersion++;
        Parent?.NotifyChildrenChanged();
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback)
    {
        for (var axis = 0; axis < 3; axis++)
            value[axis] = MathF.Abs(by[axis]) > SmallestScale ? value[axis] / by[axis] : fallback[axis];
        return value;
    }

    private void RunDestroyHooks()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].RunDestroyHook();
        for (var i = 0; i < _children.Count; i++)
            _children[i].RunDestroyHooks();
        EndLifetime();
    }

    private void RefreshActivity()
    {
        if (!UpdateActivityFlags())
            return;
        if (IsActiveInHierarchy)
            Lifecycle.Wake(this);
        else
            Lifecycle.Sleep(this);
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].RunIfCreated(static c => c.OnChildrenChanged());
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in _children)
            child.SetScene(scene);
    }

    // Below a stale node all are stale, so marking can stop there.
    private void InvalidateWorld()
    {
        if (_worldStale)
            return;
        _worldStale = true;
        foreach (var child in _children)
            child.InvalidateWorld();
    }

    private void UpdateWorld()
    {
        var local = Matrix4x4.CreateScale(MatrixScale);
        if (!_localRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        _worldStale = false;
        _transformVersion++;
    }
}
