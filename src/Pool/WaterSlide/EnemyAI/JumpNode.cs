/*
 * Passes the tree's request for a jump to its caller and reports success at once, without knowing
 * whether the racer really jumped.
 */
using ZideridVelora.Common.BehaviorTree;
using Node = ZideridVelora.Common.BehaviorTree.Node;
using TaskStatus = ZideridVelora.Common.BehaviorTree.TaskStatus;

namespace ZideridVelora.Pool.WaterSlide.EnemyAI;

/// <summary>Asks for a jump.</summary>
internal sealed class JumpNode(IInputSystemCaller inputSystemCaller) : Node
{
    private readonly IInputSystemCaller _inputSystemCaller = inputSystemCaller;

    public override TaskStatus Evaluate()
    {
        _inputSystemCaller.Jump();
        return TaskStatus.Success;
    }
}
