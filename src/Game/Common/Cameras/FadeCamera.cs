namespace ZideridVelora.Common.Cameras;

/// <summary>Covers the screen for a moment, so that the camera can move unseen.</summary>
internal sealed class FadeCamera : Component
{
    [Authored] internal Image _fadeImage;
    [Authored] internal float _timeFade = 0.7f;

    /// <summary>Raised while the screen is covered.</summary>
    public event Action? OnFaded;

    public void Fade() => _fadeImage.FadeTo(1, _timeFade).OnComplete(Unfade).OwnedBy(this);

    public void Unfade()
    {
        _fadeImage.FadeTo(0, _timeFade).OwnedBy(this);
        OnFaded?.Invoke();
    }
}
