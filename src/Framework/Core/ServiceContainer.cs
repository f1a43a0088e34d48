namespace ZMR.Core;

/// <summary>The persistent object that carries the framework's services, and the overlay canvas of its screens.</summary>
public static class ServiceContainer
{
    private static Node? container;

    public static Node gameObject => container.IsAlive() ? container : container = CreateContainer();

    public static bool IsContainer(SceneObject target) => ReferenceEquals(target, container);

    public static T AddComponent<T>()
        where T : Component, new() => gameObject.Add(new T());

    public static Node Instantiate(Node template) => template.Copy(gameObject);

    private static Node CreateContainer()
    {
        var node = Node.Create("ServiceContainer");
        Stage.MakePersistent(node);
        return node;
    }
}
