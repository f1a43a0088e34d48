/*
 * Chooses and drives one behaviour at a time. Each update gathers the fitting behaviours of the
 * highest priority, starts or replaces the current one if needed, runs it, and drops it once it no
 * longer fits. AllowActivity fills the list of candidates and DisallowActivity empties it, so
 * without candidates nothing runs.
 */
using ZideridVelora.Park.Football.Difficulty;

namespace ZideridVelora.Park.Football.Bot;

/// <summary>Runs the bot's most urgent behaviour among those that fit the moment.</summary>
internal sealed class AIPlayerStatesLogic : Component
{
    [Authored] internal EnemyBotOnBehaviorController botOnBehaviorController;
    [Authored] internal List<BehaviorInstructionBase> behaviors = [];
    private readonly List<BehaviorInstructionBase> _mostUrgent = [];
    private List<BehaviorInstructionBase> _currentRefreshingBehaviors = [];
    private BehaviorInstructionBase? _currentBehavior;

    /// <summary>Starts afresh, with the behaviours that suit the difficulty as it is saved now.</summary>
    public void AllowActivity()
    {
        Reset();
        var complexity = EnemyBotComplexityBuffer.GetEnemyComplexityNonCoefficient();
        _currentRefreshingBehaviors = behaviors.FindAll(behavior => behavior.RefreshSettingsOnComplexity(complexity));
    }

    public void DisallowActivity()
    {
        // FindAll made this a separate list, so clearing it leaves the full set in behaviors
        // untouched.
        _currentRefreshingBehaviors.Clear();
        Reset();
    }

    protected override void OnUpdate()
    {
        FindMostUrgent();
        if (_mostUrgent is [var first, ..])
        {
            // An idle bot picks at random among equals, but a running behaviour yields only to a
            // strictly higher priority; otherwise equals would keep replacing each other.
            if (_currentBehavior is null)
                Begin(Dice.Pick(_mostUrgent));
            else if (first.Priority > _currentBehavior.Priority)
                Begin(first);
        }

        _currentBehavior?.BehaviorLogic();
        // Checked after the logic has run, so a behaviour that ends now is replaced in the next
        // update at the earliest.
        if (_currentBehavior is { InstructionIsAppropriate: false })
            Reset();
    }

    private void FindMostUrgent()
    {
        _mostUrgent.Clear();
        foreach (var behavior in _currentRefreshingBehaviors)
        {
            if (!behavior.IsAppropriate())
                continue;
            // A higher priority throws out what was gathered so far: priorities 1, 3, 3, 2 leave
            // just the two 3s.
            if (_mostUrgent.Count > 0 && behavior.Priority > _mostUrgent[0].Priority)
                _mostUrgent.Clear();
            if (_mostUrgent.Count == 0 || behavior.Priority == _mostUrgent[0].Priority)
                _mostUrgent.Add(behavior);
        }
    }

    private void Begin(BehaviorInstructionBase behavior)
    {
        // Stops the old behaviour while _currentBehavior still points to it.
        Reset();
        _currentBehavior = behavior;
        behavior.StartInstruction();
        botOnBehaviorController.SetBehaviorSettings(behavior.BehaviorSetting);
    }

    private void Reset()
    {
        _currentBehavior?.StopInstruction();
        _currentBehavior = null;
    }
}
