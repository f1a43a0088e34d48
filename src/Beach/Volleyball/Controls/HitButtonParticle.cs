/*
 * Moves a particle emitter round the outline of the Hit button on a looping tween. The panel's
 * events start it once fully shown and stop it as hiding begins, and a click on the button stops
 * it too. The tween in _doPath is built on the first start, then paused and resumed.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.BallGame.Ui;
using ZideridVelora.Beach.Volleyball.Match;

namespace ZideridVelora.Beach.Volleyball.Controls;

/// <summary>A sparkle that runs round the Hit button while it is on screen, to draw the eye to it.</summary>
internal sealed class HitButtonParticle : Component
{
    private const float LapSeconds = 1;
    private static readonly Vector3 OutOfSight = new(-50, -50, 0);

    [Authored] internal UIBallGameButtonPanel _uIBallGameButtonPanel;
    [Authored] internal UIBallGameButtonHit _hitButton;
    [Authored] internal Button _hitButtonClick;
    [Authored] internal RectNode _buttonRectTransform;
    [Authored] internal ParticleEmitter particleSystemPanel;
    /// <summary>
    /// Four corners, and the first again to close the loop.
    /// </summary>
    private readonly Vector3[] _path = new Vector3[5];
    private PathTween? _doPath;

    public void StartPlayingParticle()
    {
        // The first start only builds the path; later ones wake the emitter and resume the same
        // tween. A button that has moved since needs RecalculatePath, as the corners are read
        // there alone.
        if (_doPath is null)
        {
            RecalculatePath();
            return;
        }

        particleSystemPanel.Node.Active = true;
        particleSystemPanel.Play();
        _doPath.Play();
    }

    public void StopPlayingParticle()
    {
        // Paused rather than killed, so that the next start can carry on with it.
        _doPath?.Pause();
        particleSystemPanel.Node.Position = OutOfSight;
        particleSystemPanel.Pause();
        particleSystemPanel.Node.Active = false;
    }

    public void RecalculatePath()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        _buttonRectTransform.GetWorldCorners(corners);
        for (var i = 0; i < 4; i++)
            _path[i] = corners[i];
        _path[4] = corners[0];
        var effect = particleSystemPanel.Node;
        effect.Position = _path[0];
        // The old tween must go first, or two would pull the same node along different paths.
        _doPath?.Kill();
        // Linear easing keeps the pace even, so the loop shows no slowing at its seam.
        _doPath = effect.MoveAlong(_path, LapSeconds).Eased(Ease.Linear).Looped().OwnedBy(this);
    }

    public void EnableParticles() => particleSystemPanel.Node.Active = true;

    /// <summary>
    /// Hides the emitter without pausing the tween, unlike StopPlayingParticle.
    /// </summary>
    public void DisableParticles() => particleSystemPanel.Node.Active = false;

    protected override void OnCreate()
    {
        LevelResult.OnGameEnd += DisableParticles;
        _hitButtonClick.Clicked += StopPlayingParticle;
        _uIBallGameButtonPanel.OnPanelShownFully += StartPlayingParticle;
        _uIBallGameButtonPanel.OnStartHidePanel += StopPlayingParticle;
    }

    protected override void OnDestroy()
    {
        // OnGameEnd is reached through the type, not an instance, so a handler left on it would
        // keep this component referenced after its destruction.
        LevelResult.OnGameEnd -= DisableParticles;
        _hitButtonClick.Clicked -= StopPlayingParticle;
        _uIBallGameButtonPanel.OnPanelShownFully -= StartPlayingParticle;
        _uIBallGameButtonPanel.OnStartHidePanel -= StopPlayingParticle;
    }
}
