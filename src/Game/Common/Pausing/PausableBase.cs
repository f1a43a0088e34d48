namespace ZideridVelora.Common.Pausing;

/// <summary>A component that hears of the game's pause while it is enabled.</summary>
internal abstract class PausableBase : Component
{
    protected abstract void Pause_OnPaused(bool pauseEnabled);

    protected override void OnEnable() => Pause.OnPaused += Pause_OnPaused;

    protected override void OnDisable() => Pause.OnPaused -= Pause_OnPaused;
}
