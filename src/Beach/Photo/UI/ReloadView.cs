namespace ZideridVelora.Beach.Photo.UI;

/// <summary>A ring beside the camera that fills up, as if the camera were getting ready again; it grows in when the camera shows.</summary>
internal sealed class ReloadView : Component
{
    public const float MinFillAmount = 0;
    public const float MaxFillAmount = 1;

    [Authored] internal Image _fillImage;
    [Authored] internal float _fillTime = 1;
    [Authored] internal float _durationOfScaleTween = 0.7f;
    [Authored] internal Vector3 _baseScaleVector = new(0.01f);

    public void AnimateAppear() => Node.ScaleTo(_baseScaleVector, _durationOfScaleTween).OwnedBy(this);

    public void Reload()
    {
        _fillImage.Fill = MinFillAmount;
        Tween.To(MinFillAmount, MaxFillAmount, _fillTime, value => _fillImage.Fill = value).Targeting(this);
    }

    public void SetFillingTime(float seconds) => _fillTime = seconds;

    protected override void OnCreate() => Node.LocalScale = Vector3.Zero;
}
