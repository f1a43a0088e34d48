namespace ZideridVelora.Park.Clown;

/// <summary>Hears the bangs in the clown's clips.</summary>
internal sealed class ClownAnimationEventListener : Component, IClipEventHandler
{
    public const string UsedCluppers = nameof(UsedCluppers);
    public const string PlayBallSound = nameof(PlayBallSound);
    public const float Volume = 0.7f;

    public event Action? OnUsedCluppers;

    public void OnClipEvent(string name)
    {
        if (name == UsedCluppers)
            OnUsedCluppers?.Invoke();
        else if (name == PlayBallSound)
            AudioController.PlaySound("shariklopnul", StreamGroup.FX, Volume);
    }
}
