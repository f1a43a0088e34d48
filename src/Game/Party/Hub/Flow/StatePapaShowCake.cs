/*
 * Decides by the number of passed scenes whether Papa is absent, rolls the cart in, or already
 * stands at his place. The ride ends in a callback that goes on to the same final pose that a
 * later visit starts with. That pose is also what makes the candle button grow.
 */
namespace ZideridVelora.Party.Hub.Flow;

/// <summary>Another way to the cake: after enough games Papa wheels it in, and a button grows beside him.</summary>
internal sealed class StatePapaShowCake : LevelStateBase
{
    private const string CartSound = "SFX_cart";
    private const string CartRolls = "IsMove";

    [Authored] internal Node _startPapaPosition;
    [Authored] internal Node _papaIncomePoint;
    [Authored] internal Character _papa;
    [Authored] internal Node _cart;
    [Authored] internal Animator _cartAnimator;
    [Authored] internal Node _buttonCandles;
    [Authored] internal int _countComplitedSceneToShowCake = 3;

    public override void EndStateLogic() { }

    protected override void StateStartedLogic()
    {
        var passed = OrderController.Order.GetCountPassedScene();
        // With the default of 3, two passed scenes do nothing, exactly three play the ride, and
        // four or more skip to the standing Papa.
        if (passed == _countComplitedSceneToShowCake)
            FirstShowCake();
        else if (passed > _countComplitedSceneToShowCake)
            SecondShowCake();
    }

    private void FirstShowCake()
    {
        _papa.Node.Position = _startPapaPosition.Position;
        _cart.Active = true;
        _cartAnimator.SetBool(CartRolls, true);
        AudioController.PlaySound(CartSound, StreamGroup.FX, 0.6f, loop: true);
        _papa.CharacterAnimations.PlayAnimation(AnimType.PushingCart);
        _papa.CharacterMovement.MoveToBySpeed(_papaIncomePoint, factor: 2, () =>
        {
            // The sound loops, so it would roll on after the arrival unless stopped here.
            AudioController.StopSound(CartSound);
            _cartAnimator.SetBool(CartRolls, false);
            _papa.CharacterAnimations.StopLoopAction();
            SecondShowCake();
        });
    }

    private void SecondShowCake()
    {
        // Needed when the ride is skipped, as nothing else has moved Papa there.
        _papa.Node.Position = _papaIncomePoint.Position;
        _papa.CharacterAnimations.PlayAnimation(AnimType.Idle_1, loop: true);
        _buttonCandles.ScaleTo(1, 1).Eased(Ease.Linear).OwnedBy(this);
    }
}
