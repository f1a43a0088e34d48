/*
 * Counts afresh at each call and stops at the child that reaches a limit, leaving the rest
 * unevaluated.
 */
namespace ZideridVelora.Common.BehaviorTree;

/// <summary>Evaluates its children until just so many have failed or succeeded; with -1 it keeps running.</summary>
internal sealed class Parallel(IEnumerable<Node> children, int numRequiredToFail = -1, int numRequiredToSucceed = -1) : Node(children)
{
    public override TaskStatus Evaluate()
    {
        var (failures, successes) = (0, 0);
        foreach (var child in Children)
        {
            var status = child.Evaluate();
            failures += status == TaskStatus.Failure ? 1 : 0;
            successes += status == TaskStatus.Success ? 1 : 0;
            // With limits of 1 failure and 2 successes, Success then Failure gives Failure at the
            // second child. Counts never equal -1.
            if (failures == numRequiredToFail)
                return TaskStatus.Failure;
            if (successes == numRequiredToSucceed)
                return TaskStatus.Success;
        }
        return TaskStatus.Running;
    }
}
