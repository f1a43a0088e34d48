/*
 * While enabled, listens to the driver's OnUseNitro and switches the flame's node to match,
 * starting from off; without an authored driver it takes the one on its own node.
 */
namespace ZideridVelora.Beach.Race.Driver;

/// <summary>Shows the nitro's flame while nitro burns.</summary>
internal sealed class NitroPFXSwicher : Component
{
    [Authored] internal PlayerDriver? _driver;
    [Authored] internal Node _pfxGO;

    public void PFXSetOn(bool on) => _pfxGO.Active = on;

    protected override void OnComposed() => _driver ??= Node.Get<PlayerDriver>();

    protected override void OnEnable()
    {
        _driver?.OnUseNitro += PFXSetOn;
        PFXSetOn(false);
    }

    protected override void OnDisable() => _driver?.OnUseNitro -= PFXSetOn;
}
