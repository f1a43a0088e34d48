/*
 * Sets the glass up at its second place and lets the player drop toppings into it until the glass
 * reports that all are in. Control runs through callbacks: the clearing of the cover leads to
 * OnClear, which slides the plates in and moves the camera, and the plates lead to EnableItems.
 * The glass raises two events, one that locks the remaining items and one that completes the step.
 * EndState detaches both.
 */
using ZideridVelora.Beach.Cafe.Client;
using ZideridVelora.Beach.Cafe.Glasses;
using ZideridVelora.Beach.Cafe.Items;
using ZideridVelora.Beach.Cafe.Props;

namespace ZideridVelora.Beach.Cafe.States;

/// <summary>The glass stands at its second place and three toppings drop into it.</summary>
internal sealed class AddedSecondIngredients : BaseCafeState
{
    public const string Voice = "velora_n_67";

    [Authored] internal CameraFadeController _fadeScreen;
    [Authored] internal Node _secondPart;
    [Authored] internal MainGlass _mainGlass;
    [Authored] internal Node _newPossitionGlass;
    [Authored] internal CafePlateItemsController[] _platesController = [];
    [Authored] internal BeachCafeFingerTutorial _fingerTutorial;
    [Authored] internal MovedItem[] _movePlates = [];
    [Authored] internal MoveButtonOnRope? _moveButton;
    [Authored] internal CameraController _baseCameraController;
    [Authored] internal CamParam _camParamSecondIngredients;
    [Authored] internal float _startMoveTime = 0.7f;

    public override void StateStartedLogic()
    {
        _mainGlass.OnAllSecondIngredientsAddStart += DisableItemsMove;
        _mainGlass.OnAllSecondIngredientsAdded += EndMainState;
        AudioController.PlayVoice(Voice);
        // OnClear waits for the cover, while the lines below run in this same call, so the part is
        // on and the glass is placed before the plates are called in.
        _fadeScreen.HideFade(OnClear);
        _secondPart.Active = true;
        _mainGlass.Node.Position = _newPossitionGlass.Position;
        _mainGlass.Node.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Only locks the items; the glass's events stay attached, so the step can still complete
    /// through them.
    /// </summary>
    public override void SkipStateLogic() => DisableItemsMove();

    public override void EndState()
    {
        _mainGlass.OnAllSecondIngredientsAddStart -= DisableItemsMove;
        _mainGlass.OnAllSecondIngredientsAdded -= EndMainState;
        AudioController.StopSound(Voice, StreamGroup.VOICE);
        _fingerTutorial.StopFinger();
        foreach (var plate in _movePlates)
            plate.Hide();
    }

    private void OnClear()
    {
        // Each plate gets the same callback, and EnableItems goes through all the plates. With
        // three plates it can run three times, so it and the calls in it must bear being repeated.
        foreach (var plate in _movePlates)
            plate.Show(EnableItems);
        _baseCameraController.MoveTo(_camParamSecondIngredients.Node.Position2D, _startMoveTime)
            .FitToSprite(_camParamSecondIngredients.FitToSprite, ShotFit, _startMoveTime);
    }

    private void EnableItems()
    {
        _fingerTutorial.PlaySecondIngredientFinger(3);
        foreach (var plate in _platesController)
            plate.EnableItems();
    }

    private void DisableItemsMove()
    {
        foreach (var plate in _platesController)
            plate.DisableItemsMove();
    }

    /// <summary>
    /// The button is optional and is hidden before completing, because SetCompleteState runs
    /// EndState and the next step's start before it returns.
    /// </summary>
    private void EndMainState()
    {
        _moveButton?.HideButton();
        SetCompleteState();
    }
}
