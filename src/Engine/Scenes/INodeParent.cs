namespace Engine.Scenes;

/// <summary>Something that nodes can be put into. Composing calls extend this, so they serve scenes and templates alike.</summary>
public interface INodeParent
{
    /// <summary>Takes in a node, which keeps its local pose.</summary>
    T AddChild<T>(T child) where T : Node;
}
