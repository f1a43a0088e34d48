/*
 * Drives a rival racer by a behaviour tree in place of a player. The rival passes itself to the
 * input controller as the input system, and the tree's nodes call back into it to steer and jump,
 * with their cooldowns run as its coroutines. Before Initialize there is no tree, and updates do
 * nothing.
 */
using ZideridVelora.Common.BehaviorTree;
using ZideridVelora.Common.Interfaces;
using ZideridVelora.Pool.WaterSlide.EnemyAI;
using ZideridVelora.Pool.WaterSlide.InputSystem;
using ZideridVelora.Pool.WaterSlide.Movement;
using TreeNode = ZideridVelora.Common.BehaviorTree.Node;
using Parallel = ZideridVelora.Common.BehaviorTree.Parallel;
using TreeSequence = ZideridVelora.Common.BehaviorTree.Sequence;

namespace ZideridVelora.Pool.WaterSlide;

/// <summary>
/// The rival, a guest of the party, its own input: a small behaviour tree asks for a jump every 5 s and a new way every second.
/// </summary>
internal sealed class Enemy : Racer, ICoroutineRunner, IInputSystem, IInputSystemCaller
{
    public const float JumpCooldown = 5;
    public const float DirectionCooldown = 1;

    private TreeNode? _rootNode;

    public event Action? OnJump;

    public Vector2 Direction { get; set; }

    public void Initialize(IMovementDirectionCalculation calculation, IGameStateProvider gameStateProvider)
    {
        _movementDirectionSetter.SetMovementDirectionCalculation(calculation);
        _inputController.Initialize(this);
        InitRootNode(gameStateProvider);
    }

    /// <summary>
    /// The state check comes first, so outside InProcess neither branch is reached. In each branch
    /// the cooldown stands before the action and lets it through only when ready; both start ready,
    /// so the first update in play brings a jump and a direction at once.
    /// </summary>
    public void InitRootNode(IGameStateProvider gameStateProvider) => _rootNode = new TreeSequence(
        new ConditionNode(() => gameStateProvider.State == GameState.InProcess),
        new Parallel(
            [
                new TreeSequence(new CooldownNode(JumpCooldown, this, true), new JumpNode(this)),
                new TreeSequence(new CooldownNode(DirectionCooldown, this, true), new RandomDirectionNode(this)),
            ],
            -1,
            -1));

    public void Jump() => OnJump?.Invoke();

    public void DisableUI()
    {
    }

    public void RunCoroutine(IEnumerator routine) => StartRoutine(routine);

    protected override void OnUpdate() => _rootNode?.Evaluate();
}
