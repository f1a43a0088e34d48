/*
 * Lets the player feed fruit to the cocktail machine and picks the drink's colour when the machine
 * has it all. The plates slide in first, and the items on them are enabled by the callback of the
 * first plate. From then on the machine leads: OnAddAllFruitsStart locks the items, and
 * OnAddedAllFruits ends the step.
 */
using ZideridVelora.Beach.Cafe.Client;
using ZideridVelora.Beach.Cafe.Items;
using ZideridVelora.Beach.Cafe.Machine;
using ZideridVelora.Beach.Cafe.Props;

namespace ZideridVelora.Beach.Cafe.States;

/// <summary>Three fruits go into the machine; their kinds choose the drink's colour.</summary>
internal sealed class AddFruitState : BaseCafeState
{
    [Authored] internal CafePlateItemsController[] _cafeFruitControllers = [];
    [Authored] internal BeachCafeFingerTutorial _finger;
    [Authored] internal MovedItem[] _movePlates = [];
    [Authored] internal GenerateWaterColor _colorGenerator;
    [Authored] internal CocktailMachine _cocktailMachine;

    public override void StateStartedLogic()
    {
        _cocktailMachine.OnAddedAllFruits += EndMainAction;
        _cocktailMachine.OnAddAllFruitsStart += DisableAllFruits;
        AudioController.PlayVoice("velora_n_18");
        foreach (var plate in _movePlates.Skip(1))
            plate.Show();
        // One plate alone carries the callback, so StartMainLogic is not started once per plate.
        // With three plates, plates 1 and 2 just slide and plate 0 reports. The array needs at
        // least one entry, or this index throws.
        _movePlates[0].Show(StartMainLogic);
    }

    /// <summary>
    /// Leaves the machine's events attached, because completion still comes through
    /// OnAddedAllFruits.
    /// </summary>
    public override void SkipStateLogic()
    {
        DisableAllFruits();
        foreach (var plate in _movePlates)
            plate.CancelMove();
    }

    public override void EndState()
    {
        AudioController.Release(StreamGroup.VOICE);
        foreach (var plate in _movePlates)
            plate.Hide();
    }

    private void StartMainLogic()
    {
        _finger.PlayFruitFinger(3);
        foreach (var plate in _cafeFruitControllers)
            plate.EnableItems();
    }

    private void DisableAllFruits()
    {
        foreach (var plate in _cafeFruitControllers)
            plate.DisableItems();
    }

    private void EndMainAction()
    {
        // Detached before completing, so a second start of the step would not leave the handlers
        // attached twice.
        _cocktailMachine.OnAddedAllFruits -= EndMainAction;
        _cocktailMachine.OnAddAllFruitsStart -= DisableAllFruits;
        // The colour must be set first: SetCompleteState runs the controller at once, and with it
        // the start of the next step.
        _colorGenerator.GenerateColor();
        SetCompleteState();
    }
}
