/*
 * Plays the buffet between two camera fades. The first fade lays the table and brings in the
 * eaters, then shows the first wish with a tutorial hand. The controllers run the serving until
 * OnAllCharactersEating, after which a second fade returns everyone to the cake and completes the
 * state.
 */
using ZideridVelora.Party.Candles.Eating;

namespace ZideridVelora.Party.Candles.States;

/// <summary>Cuts to the buffet, where three eaters are served, and from there back to the cake.</summary>
internal sealed class EatingState : LevelStateBase
{
    private const float WidestAspectWithBanner = 2.2f;
    private const float FarewellSeconds = 3.5f;

    [Authored] internal CandleEatingCharactersController _characterController;
    [Authored] internal CameraFadeController _cameraFadeController;
    [Authored] internal CandelsCameraController _cameraController;
    [Authored] internal EatController _eatController;
    [Authored] internal CandlesTutorial _tutorial;

    public static event Action? OnStartEatingState;

    public override void EndStateLogic() => SmallBannerSwitcher.HideAllAndNullLast();

    protected override void OnEnable() => _characterController.OnAllCharactersEating += FinishLogicState;

    protected override void OnDisable() => _characterController.OnAllCharactersEating -= FinishLogicState;

    protected override void StateStartedLogic()
    {
        ShowBanner();
        OnStartEatingState?.Invoke();
        _cameraFadeController.ShowAndHideFade(LayTable, ShowFirstWish);
    }

    private void ShowBanner()
    {
        // Screens with an aspect of 2.2 or more get no banner.
        if (_cameraController.Camera.Aspect < WidestAspectWithBanner)
            SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, AdPosition.BottomCenter);
    }

    private void LayTable()
    {
        // Until now the buffet would have stood in the way of Papa's cart.
        _eatController.Node.Active = true;
        // The items' node is activated first, as the buffet was composed inactive.
        _eatController.Enable();
        _cameraController.MoveToEatingState();
        AudioController.PlayVoice("velora_n_88");
        _characterController.InitCharacters();
    }

    private void ShowFirstWish()
    {
        // The wish has to come first: the tutorial reads CurrentItemTransform, which is taken as
        // non-null here.
        _characterController.InitCharacterWish();
        _tutorial.StartDragFinger(_eatController.CurrentItemTransform!, _characterController.FirstCharacter.Node);
    }

    private void FinishLogicState()
    {
        // Items are locked at once, but the fade waits 3.5 seconds of real time, whatever the
        // game's time scale.
        _eatController.Disable();
        CallLater(() => _cameraFadeController.ShowAndHideFade(ReturnToCake, SetCompleteState), FarewellSeconds, realTime: true);
    }

    private void ReturnToCake()
    {
        // The table goes and the camera moves in the first callback of the fade; the state
        // completes only in the second.
        _eatController.Node.Active = false;
        _cameraController.MoveToEnd();
        _characterController.GatherAtTheCake();
    }
}
