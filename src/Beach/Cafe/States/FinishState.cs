/*
 * Serves the finished drink and completes when the client has drunk it. Serve runs as a routine:
 * it puts the glass on the bar, clears the cover, moves the camera and has the client drink. The
 * client's OnFinishDrink completes the step, and the friend cheers both at the serving and in
 * EndState.
 */
using ZideridVelora.Beach.Cafe.Client;
using ZideridVelora.Beach.Cafe.Glasses;
using ZideridVelora.Characters.Kinds;

namespace ZideridVelora.Beach.Cafe.States;

/// <summary>The drink stands on the bar and the client drinks it, while the friend beside cheers.</summary>
internal sealed class FinishState : BaseCafeState
{
    public const int GlassOrderAfterDrink = 2;
    /// <summary>
    /// Used as the glass's local scale, not as a place; the negative x mirrors it.
    /// </summary>
    private static readonly Vector3 OnTheBar = new(-0.18f, 0.18f, 0.2f);

    [Authored] internal BeachCafeCharactersController _characterController;
    [Authored] internal CameraFadeController _fadeScreen;
    [Authored] internal BeachCafeCameraController _cameraController;
    [Authored] internal MainGlass _mainGlass;
    [Authored] internal Node _parentGlass;
    [Authored] internal SortingGroup? _sortingGlass;
    [Authored] internal Player? _player;
    /// <summary>
    /// The client subscribed to at the start, kept so that EndState detaches from the same one.
    /// </summary>
    private BeachCafeCharacter? _client;
    private Routine? _routine;
    private Tween? _tween;

    public override void StateStartedLogic()
    {
        _client = _characterController.CurrentCharacter;
        _client?.OnFinishDrink += SetCompleteState;
        _routine = StartRoutine(Serve());
    }

    /// <summary>
    /// Completes the step itself, unlike most skips here. The routine is stopped first, so it
    /// cannot start the drinking afterwards.
    /// </summary>
    public override void SkipStateLogic()
    {
        StopRoutine(_routine);
        SetCompleteState();
    }

    public override void EndState()
    {
        Cheer();
        _client?.OnFinishDrink -= SetCompleteState;
    }

    protected override void OnDestroy()
    {
        StopRoutine(_routine);
        _tween?.Kill();
    }

    private IEnumerator Serve()
    {
        PanelCoinsSystem.Instance?.Show();
        var glass = _mainGlass.Node;
        // The world pose is given up on purpose: scale, position and rotation are set next,
        // relative to the new parent. The glass is shown only after that.
        glass.SetParent(_parentGlass, keepWorldPose: false);
        (glass.LocalScale, glass.LocalPosition, glass.LocalRotation) = (OnTheBar, Vector3.Zero, Quaternion.Identity);
        glass.Active = true;
        _fadeScreen.HideFade();
        yield return Wait.Seconds(0.2f);
        _cameraController.MoveToBar();
        Cheer();
        yield return Wait.Seconds(0.2f);
        _sortingGlass?.Enabled = true;
        // The sorting order changes from the client's callback, not at the start of the drinking.
        _client?.Drink(() => _sortingGlass?.SortingOrder = GlassOrderAfterDrink);
    }

    private void Cheer()
    {
        if (_player is null)
            return;
        var seconds = _player.CharacterAnimations.JoyRandom();
        // Drops the return to idle left from an earlier cheer. With a 2 second joy begun at 0 and
        // another at 1.5, the old delay would cut the new joy off at 2.
        _tween?.Kill();
        _tween = Tween.Delay(seconds, () => _player.CharacterAnimations.IdleRandom(false)).OwnedBy(this);
    }
}
