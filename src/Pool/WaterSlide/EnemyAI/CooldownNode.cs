/*
 * Gates what follows it in a sequence by time: with a time of 5, it succeeds once, fails for 5 s,
 * and succeeds at the next evaluation after that.
 */
using ZideridVelora.Common.BehaviorTree;
using Node = ZideridVelora.Common.BehaviorTree.Node;
using TaskStatus = ZideridVelora.Common.BehaviorTree.TaskStatus;
using ZideridVelora.Common.Interfaces;

namespace ZideridVelora.Pool.WaterSlide.EnemyAI;

/// <summary>Succeeds once, then fails until its time has passed.</summary>
internal sealed class CooldownNode(float time, ICoroutineRunner coroutineRunner, bool isReady) : Node
{
    private readonly float _time = time;
    private readonly ICoroutineRunner _coroutineRunner = coroutineRunner;
    private bool _isReady = isReady;

    public override TaskStatus Evaluate()
    {
        if (!_isReady)
            return TaskStatus.Failure;
        // The wait starts with the success itself, whatever the nodes after it return.
        _isReady = false;
        _coroutineRunner.DelayedCall(_time, () => _isReady = true);
        return TaskStatus.Success;
    }
}
