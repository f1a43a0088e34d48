/*
 * Notes the table position when either cake load event arrives, then, once the state starts, runs
 * a fade whose first callback puts the cake there, hides the cart and reframes the camera, and
 * whose second completes the state.
 */
using ZideridVelora.Party.Cake;

namespace ZideridVelora.Party.Candles.States;

/// <summary>Moves the cake from the cart to the table behind a fade.</summary>
internal sealed class SetCakeState : LevelStateBase
{
    public const float FadeSeconds = 1;

    [Authored] internal CakeFastLoader _cakeTransform;
    [Authored] internal Node _cakeTablePosition;
    [Authored] internal Node _cart;
    [Authored] internal bool _rotateToZero;
    [Authored] internal CandelsCameraController _cameraController;
    [Authored] internal SpriteRenderer fitToSprite;
    private Vector3 _loadedCakeTablePosition;

    public override void EndStateLogic() { }

    protected override void OnEnable()
    {
        _cakeTransform.OnCustomCakeLoaded += SetCakeTablePosition;
        _cakeTransform.OnCompletedCakeLoaded += SetCakeTablePosition;
    }

    protected override void OnDisable()
    {
        _cakeTransform.OnCustomCakeLoaded -= SetCakeTablePosition;
        _cakeTransform.OnCompletedCakeLoaded -= SetCakeTablePosition;
    }

    protected override void StateStartedLogic() => FakeFade.Instance.DoFade(PutCakeOnTable, SetCompleteState, FadeSeconds);

    /// <summary>
    /// Read at load time, not during the fade; until a load event arrives while this component is
    /// enabled, the stored position stays zero.
    /// </summary>
    private void SetCakeTablePosition(CakeSavedParams cake) => _loadedCakeTablePosition = _cakeTablePosition.Position;

    private void PutCakeOnTable()
    {
        var cake = _cakeTransform.Node;
        cake.SetParent(_cakeTablePosition);
        // Set after the parenting, so the cake lands on the stored point whatever its offset from
        // the old parent was.
        cake.Position = _loadedCakeTablePosition;
        if (_rotateToZero)
            cake.LocalRotation = Quaternion.Identity;
        _cart.Active = false;
        _cameraController.Fit(fitToSprite);
        _cameraController.MoveToCake();
    }
}
