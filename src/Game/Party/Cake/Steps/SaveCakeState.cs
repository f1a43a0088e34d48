using ZideridVelora.Party.Cake.Letters;

namespace ZideridVelora.Party.Cake.Steps;

/// <summary>Saves the cake with the candles that were chosen.</summary>
internal sealed class SaveCakeState : BaseCreatorCakeState
{
    [Authored] internal CakeLoader _cakeLoader;
    [Authored] internal SetCandelsState _setCandelsState;

    protected override void StateStartedLogic()
    {
        _cakeLoader.SaveCake(_setCandelsState.ChosenCandleType);
        SetCompleteState();
    }
}
