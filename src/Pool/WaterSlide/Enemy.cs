using ZideridVelora.Common.BehaviorTree;
using ZideridVelora.Common.Interfaces;
using ZideridVelora.Pool.WaterSlide.Animations;
using ZideridVelora.Pool.WaterSlide.EnemyAI;
using ZideridVelora.Pool.WaterSlide.InputSystem;
using ZideridVelora.Pool.WaterSlide.JumpSystem;
using ZideridVelora.Pool.WaterSlide.Movement;
using TreeNode = ZideridVelora.Common.BehaviorTree.Node;
using Parallel = ZideridVelora.Common.BehaviorTree.Parallel;
using TreeSequence = ZideridVelora.Common.BehaviorTree.Sequence;

namespace ZideridVelora.Pool.WaterSlide;

/// <summary>The rival, a guest of the party, steered by a small behaviour tree of its own: a jump every 5 s, a new way every second.</summary>
internal sealed class Enemy : Component, ICoroutineRunner, IInputSystem, IInputSystemCaller, ICharacterHolder, IAnimationPlayer
{
    public const float JumpCooldown = 5;
    public const float DirectionCooldown = 1;

    [Authored] internal InputController _inputController;
    [Authored] internal MovementDirectionSetter _movementDirectionSetter;
    [Authored] internal Rigidbody2DVelocityMovement _rigidbody2DVelocityMovement;
    [Authored] internal Jump _jumpController;
    [Authored] internal CharacterHolder _characterHolder;
    private TreeNode? _rootNode;

    public event Action? OnJump;

    public Vector2 Direction { get; set; }

    public Rigidbody2DVelocityMovement Movement => _rigidbody2DVelocityMovement;

    public Character? Character => _characterHolder.Character;

    public void Initialize(IMovementDirectionCalculation calculation, IGameStateProvider gameStateProvider)
    {
        _movementDirectionSetter.SetMovementDirectionCalculation(calculation);
        _inputController.Initialize(this);
        InitRootNode(gameStateProvider);
    }

    public void InitRootNode(IGameStateProvider gameStateProvider) => _rootNode = new TreeSequence(
        new ConditionNode(() => gameStateProvider.State == GameState.InProcess),
        new Parallel(
            [
                new TreeSequence(new CooldownNode(JumpCooldown, this, true), new JumpNode(this)),
                new TreeSequence(new CooldownNode(DirectionCooldown, this, true), new RandomDirectionNode(this)),
            ],
            -1,
            -1));

    public void Init(Character character, AnimationProvider animationProvider)
    {
        _characterHolder.Init(character, animationProvider);
        _jumpController.OnStart += () => _characterHolder.PlayAnimation(Animation.Jump);
        _jumpController.OnComplete += () => _characterHolder.PlayAnimation(Animation.Move);
    }

    public void Begin()
    {
        _rigidbody2DVelocityMovement.EnableMove();
        _characterHolder.PlayAnimation(Animation.Move);
    }

    public void Stop() => _rigidbody2DVelocityMovement.DisableMove();

    public void Jump() => OnJump?.Invoke();

    public void DisableUI()
    {
    }

    public void RunCoroutine(IEnumerator routine) => StartRoutine(routine);

    public float PlayAnimation(Animation animation) => _characterHolder.PlayAnimation(animation);

    public void PlayDelayedAnimationIfLastNotChanged(Animation animation, float delay) =>
        _characterHolder.PlayDelayedAnimationIfLastNotChanged(animation, delay);

    protected override void OnUpdate() => _rootNode?.Evaluate();
}
