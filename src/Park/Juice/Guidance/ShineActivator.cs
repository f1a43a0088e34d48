/*
 * Loops the shine effect's location from 0 to 1 on the material of its own node's sprite renderer,
 * until StopShine kills the tween and disables the effect.
 */
namespace ZideridVelora.Park.Juice.Guidance;

/// <summary>Sweeps a gleam over the picture beside it, again and again.</summary>
internal sealed class ShineActivator : Component
{
    private const float SweepSeconds = 1.5f;

    private Tween? _sweep;

    public bool IsShining => _sweep is { IsActive: true };

    private Material Material => Node.Require<SpriteRenderer>().Material;

    public void StartShine()
    {
        // Restarting replaces the sweep, so two never write the same location.
        _sweep?.Kill();
        var material = Material.Enable(Effects.Shine);
        _sweep = Tween.To(0, 1, SweepSeconds, at => material.SetFloat(Effects.ShineLocation, at)).Looped().OwnedBy(this);
    }

    public void StopShine()
    {
        _sweep?.Kill();
        Material.Disable(Effects.Shine);
    }
}
