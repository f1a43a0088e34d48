using ZideridVelora.Common.SoundRegistry;

namespace ZideridVelora.Pool.WaterSlide.MagnetBonus;

/// <summary>A magnet floating on the slide: the racer with a magnet who touches it switches its field on.</summary>
internal sealed class MagnetActivator : Component, ITriggerListener
{
    [Authored] internal SoundData _pickUpSound;

    public void OnTriggerEnter(Collider other)
    {
        if (!Node.Active || other.Node.GetInChildren<Magnet>() is not { } magnet)
            return;
        Node.Active = false;
        magnet.Activate();
        AudioController.PlaySound(_pickUpSound.Name, StreamGroup.FX, _pickUpSound.Volume);
    }
}
