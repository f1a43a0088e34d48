namespace ZideridVelora.Common.Preloading;

/// <summary>A bar with its percentage.</summary>
internal sealed class SceneLoaderProgressBar : Component
{
    [Authored] internal Image _imageBar;
    [Authored] internal Label _text;

    /// <summary>"0%" to "100%", made together before the first is shown: a load shows each of them once, one a frame.</summary>
    private static readonly string[] PercentTexts = MakePercentTexts();

    private int _shownPercent = -1;

    /// <summary>Called every frame: the text changes only when the whole percentage does.</summary>
    public void SetValue(float val)
    {
        _imageBar.Fill = Scalar.Clamp01(val);
        var percent = (int)(_imageBar.Fill * 100);
        if (percent != _shownPercent)
        {
            _shownPercent = percent;
            _text.Text = PercentTexts[percent];
        }
    }

    private static string[] MakePercentTexts()
    {
        var texts = new string[101];
        for (var percent = 0; percent < texts.Length; percent++)
            texts[percent] = $"{percent}%";
        return texts;
    }
}
