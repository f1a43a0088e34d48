namespace ZideridVelora.Picnic.Hiden;

/// <summary>Makes the counter throb as a caught butterfly reaches it.</summary>
internal sealed class PulsPanel : Component
{
    [Authored] internal Node _myTransform;
    [Authored] internal float _scaleValue = 1.1f;
    private Tween? _tween;

    public void Puls()
    {
        _tween?.Kill();
        Node.LocalScale = Vector3.One;
        _tween = _myTransform.ScaleTo(_scaleValue, 0.2f).Looped(4, LoopType.Yoyo).OwnedBy(this);
    }

    protected override void OnDestroy() => _tween?.Kill();
}
