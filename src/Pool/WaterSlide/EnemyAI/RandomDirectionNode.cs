/*
 * Draws a sign for each axis, hands the pair to the input caller as its direction and reports
 * success within the same evaluation.
 */
using ZideridVelora.Common.BehaviorTree;
using Node = ZideridVelora.Common.BehaviorTree.Node;
using TaskStatus = ZideridVelora.Common.BehaviorTree.TaskStatus;

namespace ZideridVelora.Pool.WaterSlide.EnemyAI;

/// <summary>Steers along one of the four diagonals, at random.</summary>
internal sealed class RandomDirectionNode(IInputSystemCaller inputSystemCaller) : Node
{
    private readonly IInputSystemCaller _inputSystemCaller = inputSystemCaller;

    public override TaskStatus Evaluate()
    {
        var x = Sign();
        _inputSystemCaller.Direction = new(x, Sign());
        return TaskStatus.Success;
    }

    /// <summary>
    /// Whatever is drawn other than -1 becomes 1, so a 0 never leaves an axis without steering.
    /// </summary>
    private static int Sign() => Dice.Range(-1, 1) == -1 ? -1 : 1;
}
