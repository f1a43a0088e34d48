namespace ZideridVelora.Party.Hub.Flow;

/// <summary>Stops the glitter on its node when a panel starts to hide.</summary>
internal sealed class ParticleFromRectDisabler : Component
{
    [Authored] internal UIPanelBase _uIPanelBase;

    protected override void OnEnable() => _uIPanelBase.OnStartHidePanel += Stop;

    protected override void OnDisable() => _uIPanelBase.OnStartHidePanel -= Stop;

    private void Stop() => Node.Require<ParticleFromRect>().StopParticles();
}
