namespace ZideridVelora.Party.StartMenu.Openings;

/// <summary>The openings that the start menu picks from.</summary>
internal sealed class IncomeStatesHolder : Component
{
    /// <summary>Unless given, those below the node.</summary>
    [Authored] internal List<IncomeStateBase> _incomeStates = [];
    [Authored] internal LevelStateBase _nextState;

    /// <summary>It knows what follows it, but isn't started.</summary>
    public IncomeStateBase GetRandomIncomeState()
    {
        var opening = Dice.Pick(_incomeStates);
        opening.NextState = _nextState;
        return opening;
    }

    protected override void OnComposed()
    {
        if (_incomeStates.Count == 0)
            _incomeStates = Node.GetAllInChildren<IncomeStateBase>();
    }
}
