namespace ZideridVelora.Party.TabletInform;

/// <summary>A hole in a dark screen that closes in on an object, lingers and shuts.</summary>
internal sealed class TabletCircleZoom : Component
{
    [Authored] internal Node _circleMain;
    [Authored] internal Node _circleSmall;
    [Authored] internal float _defScale = 250;
    [Authored] internal float _zoomScale = 30;

    public IEnumerator FocusOn(Node target)
    {
        _circleSmall.Position = target.Position;
        _circleMain.Active = true;
        _circleSmall.LocalScale = new(_defScale);
        yield return _circleSmall.ScaleTo(_zoomScale, 0.75f);
        yield return Wait.Seconds(1.5f);
        yield return _circleSmall.ScaleTo(0, 1);
    }

    public void SetToDefault() => _circleMain.Active = false;

    protected override void OnCreate() => SetToDefault();
}
