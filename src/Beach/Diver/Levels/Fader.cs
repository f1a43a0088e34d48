namespace ZideridVelora.Beach.Diver.Levels;

/// <summary>The dive's two screens: a black curtain over the game, and a dimming behind the level map.</summary>
internal sealed class Fader : Component
{
    public const float UnFadeValue = 0;
    public const float FullFadeValue = 1;
    public const float TweenDuration = 0;
    public const float HalfFadeValue = 0.5f;

    [Authored] internal Image _fadeImage;
    [Authored] internal Image _selectionFadeImage;

    private Tween? _curtain;

    /// <summary>Blacks the game out at once.</summary>
    public void FullFade()
    {
        _curtain?.Kill();
        _fadeImage.Alpha = FullFadeValue;
    }

    /// <summary>Clears the curtain over <paramref name="duration"/> seconds, running <paramref name="middleAction"/> when it is half clear.</summary>
    public void DoUnFade(Action middleAction, float duration)
    {
        _curtain?.Kill();
        var toHalf = _fadeImage.FadeTo(HalfFadeValue, duration / 2);
        var toClear = _fadeImage.FadeTo(UnFadeValue, duration / 2);
        _curtain = Tween.Sequence().Append(toHalf).AppendCallback(middleAction).Append(toClear).OwnedBy(this);
    }

    public void FadeForLevelSelection() => FadeLevelSelectionImage(HalfFadeValue);

    public void UnFadeAfterLevelSelection() => FadeLevelSelectionImage(UnFadeValue);

    public void FadeLevelSelectionImage(float alpha) => _selectionFadeImage.FadeTo(alpha, TweenDuration).OwnedBy(this);
}
