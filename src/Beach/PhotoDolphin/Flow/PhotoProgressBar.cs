/*
 * Counts the photos whose cards have flown away, as DolphynPhoto reports them, and moves the bar
 * to the matching share. When the count reaches the goal it raises the event that ends the game.
 */
using ZideridVelora.Beach.PhotoDolphin.Photos;

namespace ZideridVelora.Beach.PhotoDolphin.Flow;

/// <summary>Fills a share for each photo; the photo that completes the count ends the game, once.</summary>
internal sealed class PhotoProgressBar : Component
{
    public const float FillSeconds = 0.3f;

    [Authored] internal Image _fill;
    [Authored] internal float _amountForPhotosToFinish = 5;
    private float _countAddadToProgress;
    private float _currentProgress;
    private int _photos;
    private Tween? _tween;

    public static event Action? OnAllDolphynsPhoto;

    public float CurrentProgress => _currentProgress;

    public void AddProgress()
    {
        _photos++;
        // The float goal keeps this from being a whole-number division: with 5, the third photo
        // gives 0.6.
        _currentProgress = _photos / _amountForPhotosToFinish;
        _tween?.Kill();
        // Starts from the fill as it is now, so a photo during a running tween causes no jump.
        _tween = Tween.To(() => _fill.Fill, value => _fill.Fill = value, _currentProgress, FillSeconds).OwnedBy(this);
        // Equality, not "at least", keeps later photos from raising the event again.
        if (_photos == (int)MathF.Round(_amountForPhotosToFinish))
            OnAllDolphynsPhoto?.Invoke();
    }

    protected override void OnStart() => _countAddadToProgress = 1 / _amountForPhotosToFinish;

    protected override void OnEnable() => DolphynPhoto.OnHidedPhoto += AddProgress;

    protected override void OnDisable() => DolphynPhoto.OnHidedPhoto -= AddProgress;
}
