namespace ZideridVelora.Pool.WaterGun.UserInterface;

/// <summary>The gallery's screen: the bar, the score and the floating texts of each hit.</summary>
internal sealed class UI : Component
{
    [Authored] internal Canvas[] _canvasArray = [];
    [Authored] internal ProgressBar ProgressBar;
    [Authored] internal ScoreHitEffector ScoreHitEffector;
    [Authored] internal ScoreView ScoreView;

    public void Initialize(Camera camera)
    {
        foreach (var canvas in _canvasArray)
            canvas.Camera = camera;
    }
}

/// <summary>A bar that fills from its least size to its greatest.</summary>
internal sealed class ProgressBar : Component
{
    [Authored] internal RectNode _filler;
    [Authored] internal Vector2 _minSize;
    [Authored] internal Vector2 _maxSize;

    public void UpdateProgress(float t) => _filler.SizeDelta = Vector2.Lerp(_minSize, _maxSize, Scalar.Clamp01(t));
}

/// <summary>The score, as a number.</summary>
internal sealed class ScoreView : Component
{
    [Authored] internal Label _text;

    public int Score { set => _text.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture); }
}
