namespace ZideridVelora.Pool.WaterSlide.Sound;

/// <summary>The zone round the view in which obstacles may sound.</summary>
internal sealed class SoundPlayerTriggerActivator : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => other.Node.Get<VisibleSoundPlayer>()?.Enable();

    public void OnTriggerExit(Collider other) => other.Node.Get<VisibleSoundPlayer>()?.Disable();
}
