namespace ZideridVelora.Common.Preloading;

/// <summary>A bar with its percentage.</summary>
internal sealed class SceneLoaderProgressBar : Component
{
    [Authored] internal Image _imageBar;
    [Authored] internal Label _text;

    private int _shownPercent = -1;

    /// <summary>Called every frame: the text is written afresh only when the whole percentage changes.</summary>
    public void SetValue(float val)
    {
        _imageBar.Fill = Scalar.Clamp01(val);
        var percent = (int)(_imageBar.Fill * 100);
        if (percent != _shownPercent)
        {
            _shownPercent = percent;
            _text.Text = $"{percent}%";
        }
    }
}
