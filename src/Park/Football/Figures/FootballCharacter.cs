using ZideridVelora.Park.Football.Help;
using ZideridVelora.Park.Football.Players;
using static ZideridVelora.Park.Football.Figures.FootballAnimCharacterState;

namespace ZideridVelora.Park.Football.Figures;

/// <summary>Someone of the party at the match, animated by states in place of the usual animator.</summary>
internal sealed class FootballCharacter : Character
{
    [Authored] internal CharacterStateController stateController;
    [Authored] internal FootballPlayerSkillet characterSkillet;
    [Authored] internal SkeletonAnimation skeletonAnimation;
    [Authored] internal Node shadow;
    [Authored] internal FootballHelpingArrow footballHelpingArrow;

    /// <summary>Drawn from at kick-off, after conceding and after scoring.</summary>
    [Authored] internal List<FootballAnimCharacterState> startPlayReactions = [StartReaction1, StartReaction2, StartReaction3];
    [Authored] internal List<FootballAnimCharacterState> failGoalReactions = [SadnessReaction1, SadnessReaction2, SadnessReaction3];
    [Authored] internal List<FootballAnimCharacterState> successGoalReactions = [HappyReaction1, HappyReaction2, HappyReaction3];

    public IReadOnlyList<FootballAnimCharacterState> StartPlayReactions => startPlayReactions;

    public IReadOnlyList<FootballAnimCharacterState> FailGoalReactions => failGoalReactions;

    public IReadOnlyList<FootballAnimCharacterState> SuccessGoalReactions => successGoalReactions;

    public FootballPlayerSkillet CharacterSkillet => characterSkillet;

    /// <summary>For standing still; one who jumps has a shadow that stays on the pitch.</summary>
    public Node Shadow => shadow;

    public FootballHelpingArrow FootballHelpingArrow => footballHelpingArrow;

    public Direction CurrentDirection { get; private set; } = Direction.Right;

    public FootballAnimCharacterState State
    {
        get => stateController.CurrentState?.StateName ?? None;
        set => stateController.ActivateState(value);
    }

    public void SetDirection(Direction direction) => skeletonAnimation.Skeleton.ScaleX = (int)(CurrentDirection = direction);

    public void LookAt(Vector2 point) => SetDirection(point.X > Node.Position.X ? Direction.Right : Direction.Left);

    /// <summary>Shows the state, unless it is already playing.</summary>
    public void SetAnimation(FootballAnimCharacterState state)
    {
        if (State != state)
            State = state;
    }

    /// <summary>Starts the state anew, and calls back when it has played.</summary>
    public void SetAnimation(FootballAnimCharacterState state, Action onComplete) =>
        stateController.ActivateState(state)?.SkeletonState.Then(onComplete);

    protected override void OnStart()
    {
        skeletonAnimation.StartBlinking();
        if (State == None)
            State = Idle;
    }
}
