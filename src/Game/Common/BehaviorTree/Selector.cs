namespace ZideridVelora.Common.BehaviorTree;

/// <summary>Answers as its first child that runs or succeeds.</summary>
internal sealed class Selector(params IEnumerable<Node> children) : Node(children)
{
    public override TaskStatus Evaluate()
    {
        foreach (var child in Children)
        {
            if (child.Evaluate() is (TaskStatus.Running or TaskStatus.Success) and var status)
                return status;
        }
        return TaskStatus.Failure;
    }
}
