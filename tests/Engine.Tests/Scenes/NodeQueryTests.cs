/*
 * Checks that the searches for nodes and for components walk one tree in the same order and leave
 * out the same branches.
 */
namespace Engine.Tests.Scenes;

public sealed class NodeQueryTests : EngineTest
{
    [Theory]
    [InlineData(true, "Root A A1 A1a A2 C C1 C2")]
    [InlineData(false, "Root A A2 C C1 C2")]
    public void Searches_go_depth_first_in_child_order_past_the_destroyed(bool includeInactive, string expected)
    {
        var root = Node.Create("Root");
        var a = Node.Create("A", root);
        // Parent is A1 here, so switching it off also hides A1a when inactive nodes are left out.
        Node.Create("A1a", Node.Create("A1", a)).Parent!.Active = false;
        Node.Create("A2", a);
        // Destroys B, not B1; both are missing from the results even with inactive nodes included.
        Node.Create("B1", Node.Create("B", root)).Parent!.Destroy();
        var c = Node.Create("C", root);
        Node.Create("C1", c);
        Node.Create("C2", c);
        var calls = new List<string>();
        foreach (var node in root.Tree(includeInactive: true))
            node.Add(new Probe(node.Name, calls));

        Assert.Equal(expected, string.Join(' ', root.Tree(includeInactive).Select(node => node.Name)));
        Assert.Equal(expected, string.Join(' ', root.GetAllInChildren<Probe>(includeInactive).Select(probe => probe.Node.Name)));
    }
}
