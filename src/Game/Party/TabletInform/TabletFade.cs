namespace ZideridVelora.Party.TabletInform;

/// <summary>Half darkens what the camera sees.</summary>
internal sealed class TabletFade : Component
{
    private const float Dimness = 0.5f;
    private const float FadeSeconds = 1;

    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal SpriteFitToCamera _spriteFitToCamera;

    public void DoFade()
    {
        _spriteRenderer.FadeTo(Dimness, FadeSeconds).OwnedBy(this);
        _spriteFitToCamera.Resize(keepAspect: true);
    }

    public void UnFade()
    {
        _spriteRenderer.KillTweens();
        _spriteRenderer.Alpha = 0;
    }
}
