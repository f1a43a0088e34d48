namespace ZideridVelora.Common.Preloading;

/// <summary>A bar with its percentage.</summary>
internal sealed class SceneLoaderProgressBar : Component
{
    [Authored] internal Image _imageBar;
    [Authored] internal Label _text;

    /// <summary>"0%" to "100%", each made the first time it is shown.</summary>
    private static readonly string?[] PercentTexts = new string?[101];

    private int _shownPercent = -1;

    /// <summary>Called every frame: the text changes only when the whole percentage does, and each is made once.</summary>
    public void SetValue(float val)
    {
        _imageBar.Fill = Scalar.Clamp01(val);
        var percent = (int)(_imageBar.Fill * 100);
        if (percent != _shownPercent)
        {
            _shownPercent = percent;
            _text.Text = PercentTexts[percent] ??= $"{percent}%";
        }
    }
}
