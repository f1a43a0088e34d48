using ZideridVelora.Park.Football.Difficulty;
using ZideridVelora.Park.Football.Players;

namespace ZideridVelora.Park.Football.Bot;

/// <summary>A behaviour's priority and settings for a band of difficulty, both ends included.</summary>
internal sealed class SettingsContainer(int priority, float min, float max, BehaviorSettingsData settings)
{
    [Authored] internal int priority = priority;
    [Authored] internal float minAppropriateComplexity = min;
    [Authored] internal float maxAppropriateComplexity = max;
    [Authored] internal BehaviorSettingsData behaviorSettingData = settings;

    public bool IsAppropriateOnComplexity(float complexity) =>
        complexity >= minAppropriateComplexity && complexity <= maxAppropriateComplexity;
}

/// <summary>One way for the bot to walk about. Its last command stays in force until it, or another, gives the next.</summary>
internal abstract class BehaviorInstructionBase : Component
{
    [Authored] internal EnemyAiPlayer player;
    [Authored] internal BehaviorConditions conditions;
    [Authored] internal List<SettingsContainer> settingsContainers = [];
    private SettingsContainer? _currentSettingsContainer;

    public bool InstructionIsPlaying { get; private set; }

    public bool InstructionIsAppropriate { get; private set; }

    public int Priority => Settings.priority;

    public BehaviorSettingsData BehaviorSetting => Settings.behaviorSettingData;

    protected float BotX => conditions.EnemyPos.X;

    private SettingsContainer Settings =>
        _currentSettingsContainer ?? throw new InvalidOperationException($"{this} has no settings for this difficulty.");

    /// <summary>Draws settings for the difficulty, and tells whether there are any.</summary>
    public bool RefreshSettingsOnComplexity(float complexity)
    {
        var fitting = settingsContainers.FindAll(container => container.IsAppropriateOnComplexity(complexity));
        _currentSettingsContainer = fitting.Count > 0 ? Dice.Pick(fitting) : null;
        return _currentSettingsContainer is not null;
    }

    public bool IsAppropriate() => InstructionIsAppropriate = CheckAppropriateInstruction();

    public void StartInstruction()
    {
        InstructionIsPlaying = true;
        StartLogicInstruction();
    }

    public void StopInstruction()
    {
        InstructionIsPlaying = false;
        StopLogicInstruction();
    }

    public void BehaviorLogic() => LogicInstruction();

    /// <summary>Grows with the difficulty.</summary>
    protected static float CalculateWithEnemyComplexity(float value) =>
        value * (1 + FootballBotComplexityController.EnemyBotComplexityWithCoef / 100);

    /// <summary>Shrinks with the difficulty.</summary>
    protected static float CalculateInvertWithEnemyComplexity(float value) =>
        value * (1 - FootballBotComplexityController.EnemyBotComplexityWithCoef / 100);

    protected Direction DirectionTo(float x) => x < BotX ? Direction.Left : Direction.Right;

    protected void WalkLeft() => player.MoveLeft(BehaviorSetting.Moving.moveSpeedLeft);

    protected void WalkRight(float pace = 1) => player.MoveRight(BehaviorSetting.Moving.moveSpeedRight * pace);

    /// <summary>Walks on in a direction, or stands once it is past the point. Tells whether it stands.</summary>
    protected bool WalkUntil(float x, Direction direction)
    {
        var hasArrived = (x - BotX) * (int)direction <= 0;
        if (hasArrived)
            player.Stay();
        else if (direction == Direction.Left)
            WalkLeft();
        else
            WalkRight();
        return hasArrived;
    }

    protected virtual void StartLogicInstruction() { }

    protected virtual void StopLogicInstruction() { }

    protected abstract bool CheckAppropriateInstruction();

    protected abstract void LogicInstruction();
}
