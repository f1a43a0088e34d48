namespace ZideridVelora.Beach.Cafe.Machine;

/// <summary>The hum of the machine, started and stopped by the events of its clips.</summary>
internal sealed class PlayWaterCoctailSounds : Component
{
    public const string Mixing = "SFX_mixing_drink";

    public void PlaySounds() => AudioController.PlaySound(Mixing, StreamGroup.FX, 0.5f);

    public void StopSounds() => AudioController.StopSound(Mixing, StreamGroup.FX);
}
