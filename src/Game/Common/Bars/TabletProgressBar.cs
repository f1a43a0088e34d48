/*
 * Animates the fill by tweening from its current value and passing each step to SetValueImmediate,
 * which also places the particles. SetValue switches them on and the tween's completion switches
 * them off.
 */
namespace ZideridVelora.Common.Bars;

/// <summary>The tablet's bar, which fills slowly with sparkles at its edge.</summary>
internal sealed class TabletProgressBar : Component
{
    private const float FillSeconds = 2;

    [Authored] internal Image _mainImage;
    [Authored] internal ParticleEmitter _particle;
    [Authored] internal Node _particleScaler;
    [Authored] internal Node _particlePosition;

    public void SetValue(float val, Action? onComplete = null)
    {
        _particle.Node.Active = true;
        Tween.To(_mainImage.Fill, Scalar.Clamp01(val), FillSeconds, SetValueImmediate)
            .OnComplete(() => _particle.Node.Active = false).OnComplete(onComplete).OwnedBy(this);
    }

    public void SetValueImmediate(float val)
    {
        _mainImage.Fill = val;
        // Scale comes before position: an edge node carried by the scaler must have moved before
        // the particles take its place.
        _particleScaler.LocalScale = new(val, 1, 1);
        _particle.Node.Position = _particlePosition.Position;
    }

    protected override void OnCreate() => _particle.Node.Active = false;
}
