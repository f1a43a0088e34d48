/*
 * Trees are built from the bottom up: finished children go to the constructor, which makes itself
 * their Parent.
 */
namespace ZideridVelora.Common.BehaviorTree;

internal enum TaskStatus { Running = 1, Success = 2, Failure = 3 }

/// <summary>A step of a behaviour tree.</summary>
internal abstract class Node
{
    protected Node(params IEnumerable<Node> children)
    {
        // Copying first means a lazy sequence runs once, so the nodes linked are those evaluated
        // later.
        Children = [.. children];
        foreach (var child in Children)
            child.Parent = this;
    }

    public Node? Parent { get; private set; }

    protected Node[] Children { get; }

    public abstract TaskStatus Evaluate();
}
