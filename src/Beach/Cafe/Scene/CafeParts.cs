namespace ZideridVelora.Beach.Cafe.Scene;

/// <summary>The scene's parts that the steps show and hide whole.</summary>
internal sealed class CafeParts(SceneBuilder scene)
{
    public Node Bar { get; } = scene.AddNode("Bar and client");

    /// <summary>Stands from the start, and goes once the glass is full.</summary>
    public Node FirstPart { get; } = scene.AddNode("Machine");

    /// <summary>Within the first part, shown when the glass is chosen.</summary>
    public Node Machine => field ??= Inactive(FirstPart.AddNode("Machine stage"));

    public Node Toppings { get; } = Inactive(scene.AddNode("Topping table"));

    public Node Decorating { get; } = Inactive(scene.AddNode("Decorating"));

    private static Node Inactive(Node node)
    {
        node.Active = false;
        return node;
    }
}
