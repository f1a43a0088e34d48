namespace ZideridVelora.Common.BehaviorTree;

/// <summary>Fails with its first failing child; a running child doesn't hold up the rest.</summary>
internal sealed class Sequence(params IEnumerable<Node> children) : Node(children)
{
    public override TaskStatus Evaluate()
    {
        var result = TaskStatus.Success;
        foreach (var child in Children)
        {
            var status = child.Evaluate();
            if (status == TaskStatus.Running)
                result = status;
            else if (status != TaskStatus.Success)
                return status == TaskStatus.Failure ? status : TaskStatus.Success;
        }
        return result;
    }
}
