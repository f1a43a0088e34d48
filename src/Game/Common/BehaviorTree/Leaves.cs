/*
 * Leaves of a behaviour tree, which hand no children to Node. Two ask their delegate afresh at
 * each evaluation; the third logs and answers with a status fixed at construction.
 */
namespace ZideridVelora.Common.BehaviorTree;

/// <summary>Succeeds while its condition holds.</summary>
internal sealed class ConditionNode(Func<bool> condition) : Node
{
    public override TaskStatus Evaluate() => condition() ? TaskStatus.Success : TaskStatus.Failure;
}

internal sealed class FunctionalNode(Func<TaskStatus> evaluateFunction) : Node
{
    public override TaskStatus Evaluate() => evaluateFunction();
}

internal sealed class LoggerNode(string message, TaskStatus result) : Node
{
    public override TaskStatus Evaluate()
    {
        Log.Info(message);
        return result;
    }
}
