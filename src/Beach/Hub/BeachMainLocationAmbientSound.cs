using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Beach.Hub;

/// <summary>Plays the surf until the scene ends.</summary>
internal sealed class BeachMainLocationAmbientSound : Component
{
    protected override void OnStart() => BeachMainLocationSoundManager.PlayBackgroundBeachLoopSound(true);
}
