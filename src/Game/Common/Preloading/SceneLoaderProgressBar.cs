namespace ZideridVelora.Common.Preloading;

/// <summary>A bar with its percentage.</summary>
internal sealed class SceneLoaderProgressBar : Component
{
    [Authored] internal Image _imageBar;
    [Authored] internal Label _text;

    public void SetValue(float val)
    {
        _imageBar.Fill = Scalar.Clamp01(val);
        _text.Text = $"{(int)(_imageBar.Fill * 100)}%";
    }
}
