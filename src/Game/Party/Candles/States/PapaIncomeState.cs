/*
 * Loads the decoration and balloons for one location, fits the camera, and has Papa push the cart
 * to his point. From there two things run side by side: the walk, which ends in StopCart, and a
 * timer, which completes the state and then hides Papa.
 */
namespace ZideridVelora.Party.Candles.States;

/// <summary>Puts the decoration up, and has Papa wheel the cake in.</summary>
internal sealed class PapaIncomeState : LevelStateBase
{
    public const float PaceFactor = 2;
    /// <summary>
    /// Counted apart from the walk, whose length depends on the distance and PaceFactor; a change
    /// to either needs this matched by hand.
    /// </summary>
    public const float ArrivalSeconds = 2;

    private const string CartSound = "SFX_cart";
    private const float PapaLingersSeconds = 1;

    [Authored] internal LocationType _locationType;
    [Authored] internal LocationDecorationSaver _locationDecorationSaver;
    [Authored] internal CandlesBalloonsDecorLoader _candlesBalloonsDecorLoader;
    [Authored] internal CandlesCharacter _papa;
    [Authored] internal Node _papaIncomePoint;
    [Authored] internal Animator _cartAnimator;
    [Authored] internal CandelsCameraController _cameraController;
    [Authored] internal SpriteRenderer fitToSprite;

    public override void EndStateLogic() { }

    protected override void StateStartedLogic()
    {
        _locationDecorationSaver.Load($"{_locationType}");
        _candlesBalloonsDecorLoader.LoadBalloons($"{_locationType}");
        _cameraController.Fit(fitToSprite);
        StartRoutine(BringCake());
        SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, AdPosition.BottomRight);
    }

    private IEnumerator BringCake()
    {
        AudioController.PlayVoice("velora_n_117");
        _cartAnimator.SetBool(Cart.IsMove, true);
        _cameraController.ZoomToPapa();
        _papa.CharacterAnimations.PlayAnimation(AnimType.PushingCart);
        AudioController.PlaySound(CartSound, StreamGroup.FX, 0.6f, loop: true);
        _papa.CharacterMovement.MoveToBySpeed(_papaIncomePoint, PaceFactor, StopCart);
        yield return Wait.Seconds(ArrivalSeconds);
        SetCompleteState();
        // The routine runs on past completion, so Papa goes 2 + 1 = 3 seconds after he sets out.
        yield return Wait.Seconds(PapaLingersSeconds);
        _papa.Activate(false);
    }

    private void StopCart()
    {
        // The sound loops, so it plays on until it is stopped by the same name.
        AudioController.StopSound(CartSound);
        _cartAnimator.SetBool(Cart.IsMove, false);
    }
}
