/*
 * Turns a held touch into a destination for the catcher in each frame, until the game is over.
 * Touches on the UI are left out, so that pressing a button does not steer.
 */
namespace ZideridVelora.Park.CatchUp.Chase;

/// <summary>Sends the catcher to wherever the first finger is held.</summary>
internal sealed class CatchUpInputPosition : Component
{
    /// <summary>
    /// Stays set, because the catcher becomes active again after the cheer for the last guest.
    /// </summary>
    private bool _isGameOver;

    private CatchUpCharacterLogic Catcher => field ??= Node.Require<CatchUpCharacterLogic>();

    protected override void OnEnable() => BaseGameController.OnGameOver += GameOver;

    protected override void OnUpdate()
    {
        if (_isGameOver || Touches.Count == 0 || Camera.Main is not { } camera)
            return;
        var touch = Touches.Get(0);
        if (!touch.IsOver && !Pointers.IsOverUi(touch.FingerId))
            Catcher.ObtainMovePosition(camera.ScreenToWorld(touch.Position));
    }

    protected override void OnDisable() => BaseGameController.OnGameOver -= GameOver;

    private void GameOver() => _isGameOver = true;
}
