/*
 * Darkens and clears the view by tweening a sprite's alpha between 0 and 0.7. Fade first stretches
 * the sprite over the whole view, while UnFade changes only the alpha and keeps the area that
 * Resize last set. Both pass their callback to FadeTo, which runs it when the tween completes.
 */
namespace ZideridVelora.Common.Spotlight;

/// <summary>The dark sprite of a spotlight.</summary>
internal sealed class FadeImage : Component
{
    private const float FadeTweenDuration = 0.5f;
    private const float FadeValue = 0.7f;

    [Authored] internal SpriteRenderer _spriteRenderer;

    public Camera? RenderCamera { get => field ?? Camera.Main; set; }

    public void UnFadeAtStart() => _spriteRenderer.Alpha = 0;

    public void Fade(Action? onComplete = null)
    {
        ResizeToFullScreen();
        FadeTo(FadeValue, onComplete);
    }

    public void UnFade(Action? onComplete = null) => FadeTo(0, onComplete);

    public void ResizeToFullScreen() => Resize(0, 1);

    /// <summary>Covers the view from one share of its width to another.</summary>
    public void Resize(float viewportStart, float viewportEnd)
    {
        // Without a camera or a sprite there is nothing to measure, so scale and position stay as
        // they were.
        if (RenderCamera is not { } camera || _spriteRenderer.Sprite is not { } sprite)
            return;
        // On a view 16 units wide, 0.5 to 1 spans 8, so a sprite 4 wide gets an x scale of 2.
        var area = Rect.FromMinMax(camera.ViewportToWorld(new Vector2(viewportStart, 0)), camera.ViewportToWorld(new Vector2(viewportEnd, 1)));
        (Node.LocalScale, Node.Position2D) = ((area.Size / sprite.Size).WithZ(1), area.Center);
    }

    private void FadeTo(float alpha, Action? onComplete) =>
        _spriteRenderer.FadeTo(alpha, FadeTweenDuration).OnComplete(onComplete).OwnedBy(this);
}
