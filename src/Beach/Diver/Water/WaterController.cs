/*
 * Shows a ripple around the diver only while its state is OutWater. Init shrinks the ripple to
 * nothing and subscribes to the state changes; HandleDiverState then sets the follow flag and
 * scales the ripple in or out, and Tick reads the flag to move it along.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Diver.Water;

/// <summary>The ripple that rings the diver while it swims at the surface, and follows it there.</summary>
internal sealed class WaterController : Component, IUpdateListener
{
    private const float AnimScaleWaveTime = 0.3f;

    [Authored] internal Node _playerWaveTransform;
    [Authored] internal List<WaterSurfaceScaler> _water2DMaterials = [];
    [Authored] internal bool _updateWaterShaderEachFrame;
    private IDiverStateReader? _diverStateReader;
    private Node? _diverTransform;
    private bool _needToUpdatePlayerWave;
    private Vector3 _basePlayerWaveScaleVector = Vector3.One;
    private Tween? _scaleTween;

    public bool IsFollowing => _needToUpdatePlayerWave;

    public void Init(Node diverTransform, IDiverStateReader diverStateReader)
    {
        foreach (var surface in _water2DMaterials)
            surface.UpdatesEveryFrame = _updateWaterShaderEachFrame;
        Unsubscribe();
        (_diverTransform, _diverStateReader) = (diverTransform, diverStateReader);
        _diverStateReader.OnStateChange += HandleDiverState;
        // The full size has to be read before the next line sets it to zero, as HandleDiverState
        // grows the ripple back to it.
        _basePlayerWaveScaleVector = _playerWaveTransform.LocalScale;
        _playerWaveTransform.LocalScale = Vector3.Zero;
    }

    public void Tick(float deltaTime)
    {
        // Only X is copied, so the ripple stays on the water line when the diver bobs or leaps.
        if (_needToUpdatePlayerWave && _diverTransform is not null)
            _playerWaveTransform.Position = _playerWaveTransform.Position.WithX(_diverTransform.Position.X);
    }

    protected override void OnDisable() => Unsubscribe();

    private void HandleDiverState(DiverState state)
    {
        // Other states leave the ripple, and a scaling under way, as they are.
        if (state is not (DiverState.InWater or DiverState.OutWater))
            return;
        _needToUpdatePlayerWave = state == DiverState.OutWater;
        // A quick change of state would otherwise leave two tweens pulling the scale in opposite
        // directions.
        _scaleTween?.Kill();
        _scaleTween = _playerWaveTransform.ScaleTo(_needToUpdatePlayerWave ? _basePlayerWaveScaleVector : Vector3.Zero, AnimScaleWaveTime).OwnedBy(this);
    }

    private void Unsubscribe()
    {
        if (_diverStateReader is not null)
            _diverStateReader.OnStateChange -= HandleDiverState;
        _diverStateReader = null;
    }
}
