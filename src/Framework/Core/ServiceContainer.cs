namespace ZMR.Core;

/// <summary>The persistent object that carries the framework's services, and the overlay canvas of its screens.</summary>
public static class ServiceContainer
{
    private const int CanvasSortingOrder = 32766;

    private static Node? container;
    private static RectNode? canvas_container;

    public static Node gameObject => container.IsAlive() ? container : container = CreateContainer();

    public static RectNode canvas => canvas_container.IsAlive() ? canvas_container : canvas_container = CreateCanvas();

    public static bool IsContainer(SceneObject target) => ReferenceEquals(target, container);

    public static T AddComponent<T>()
        where T : Component, new() => gameObject.Add(new T());

    public static T AddComponentUI<T>()
        where T : Component, new() => canvas.Add(new T());

    public static Node Instantiate(Node template) => template.Copy(gameObject);

    /// <summary>Copies a template onto the service canvas; at the beginning it is drawn beneath the other screens.</summary>
    public static Node InstantiateUI(Node template, bool beginning)
    {
        var copy = template.Copy(canvas);
        if (beginning)
        {
            copy.SiblingIndex = 0;
        }

        return copy;
    }

    private static Node CreateContainer()
    {
        var node = Node.Create("ServiceContainer");
        Stage.MakePersistent(node);
        return node;
    }

    private static RectNode CreateCanvas() => gameObject.AddOverlayCanvas("ServiceCanvas", CanvasSortingOrder).RectNode;
}
