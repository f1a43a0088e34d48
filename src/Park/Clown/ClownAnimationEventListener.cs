namespace ZideridVelora.Park.Clown;

/// <summary>Hears the bangs in the clown's clips.</summary>
internal sealed class ClownAnimationEventListener : Component
{
    public const float Volume = 0.7f;

    public event Action? OnUsedCluppers;

    [ClipEvent]
    public void UsedCluppers() => OnUsedCluppers?.Invoke();

    [ClipEvent]
    public void PlayBallSound() => AudioController.PlaySound("shariklopnul", StreamGroup.FX, Volume);
}
