namespace Engine.Scenes;

/// <summary>
/// The calls that scenes and templates are written in. Those that pose something return it, so they chain.
/// Compose on dormant nodes and attach the result: on a live node each component wakes as it is added.
/// </summary>
public static class Composing
{
    public static Node AddNode(this INodeParent parent, string name, Vector2 at = default) =>
        parent.AddChild(new Node(name) { LocalPosition2D = at });

    /// <summary>Adds a component on a node of its own, named after its class.</summary>
    public static T AddNode<T>(this INodeParent parent, T component, Vector2 at = default) where T : Component
    {
        parent.AddChild(new Node(component.GetType().Name) { LocalPosition2D = at }).Add(component);
        return component;
    }

    /// <summary>Adds a further component to the same node, and returns the first.</summary>
    public static T With<T>(this T target, Component component) where T : SceneObject => Edit(target, node => node.Add(component));

    public static T Named<T>(this T target, string name) where T : SceneObject => Edit(target, node => node.Name = name);

    public static T At<T>(this T target, float x, float y) where T : SceneObject => Edit(target, node => node.LocalPosition2D = new(x, y));

    public static T AtDepth<T>(this T target, float z) where T : SceneObject =>
        Edit(target, node => node.LocalPosition = node.LocalPosition.WithZ(z));

    public static T Scaled<T>(this T target, float scale) where T : SceneObject => target.Scaled(scale, scale);

    public static T Scaled<T>(this T target, float x, float y) where T : SceneObject => Edit(target, node => node.LocalScale = new(x, y, 1));

    public static T Turned<T>(this T target, float degrees) where T : SceneObject => Edit(target, node => node.LocalAngle = degrees);

    /// <summary>Faces the other way, by a half turn about y.</summary>
    public static T Mirrored<T>(this T target) where T : SceneObject => Edit(target, node => node.RotateInWorld(new(0, 180, 0)));

    public static T Inactive<T>(this T target) where T : SceneObject => Edit(target, node => node.Active = false);

    /// <summary>
    /// Completes a template made in code now, as its first copy would: its composed hooks run and its references are checked.
    /// For a load to do, rather than the frame of that copy.
    /// </summary>
    public static T Completed<T>(this T template) where T : SceneObject
    {
        Composition.Finish((object)template);
        return template;
    }

    /// <summary>
    /// Readies <see cref="Completed"/> a few steps ahead: the first completion of a component's type reads what the type
    /// authors, which for a large template comes to many milliseconds. Each step reads a few types; none changes the template,
    /// so the steps may stop after any one, for work spread over frames.
    /// </summary>
    public static IEnumerable<object?> ReadyToComplete(this SceneObject template) => Composition.LearnTypes(NodeOf(template).Root);

    internal static Node NodeOf(SceneObject target) => target as Node ?? ((Component)target).Node;

    private static T Edit<T>(T target, Action<Node> edit) where T : SceneObject
    {
        edit(NodeOf(target));
        return target;
    }
}
