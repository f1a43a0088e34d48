/*
 * Splits one fixed width between a mask and a button according to how much of an image is in view.
 * The starting sizes and positions are read once, and each frame scales them by the visible share.
 */
namespace ZideridVelora.Common.Scrolling;

/// <summary>As an image slides off the screen, hands the width of its mask over to an "add" button.</summary>
internal sealed class ImageVisibility : Component
{
    private const float Height = 100;

    [Authored] internal Camera? _camera;
    [Authored] internal Image _image;
    [Authored] internal RectNode _buttonAdd;
    [Authored] internal RectNode _mask;
    private float _defScale;
    private float _defPos;
    private float _defPosMask;

    protected override void OnStart()
    {
        // Read before the first update, because OnUpdate overwrites these very values.
        _camera ??= Camera.Main;
        (_defScale, _defPos, _defPosMask) = (_buttonAdd.Size.X, _buttonAdd.AnchoredPosition.X, _mask.AnchoredPosition.X);
    }

    protected override void OnUpdate()
    {
        if (!_camera.IsAlive() || !_image.IsAlive())
        {
            Log.Error("Camera or image is null.");
            return;
        }
        var world = _image.RectNode.WorldRect;
        var (min, max) = (_camera.WorldToViewport(world.Min.WithZ(0)).XY, _camera.WorldToViewport(world.Max.WithZ(0)).XY);
        if (_camera.Viewport.Contains(min) && _camera.Viewport.Contains(max))
            return;
        // With the left edge at -0.25 and the right at 0.75, this gives 0.75 / 1 = 0.75: the mask
        // takes three quarters of the width and the button one quarter.
        var shown = Scalar.Clamp01(max.X / (MathF.Abs(min.X) + MathF.Abs(max.X)));
        var y = _buttonAdd.AnchoredPosition.Y;
        (_buttonAdd.SizeDelta, _buttonAdd.AnchoredPosition) = (new((1 - shown) * _defScale, Height), new((1 - shown) * _defPos, y));
        (_mask.SizeDelta, _mask.AnchoredPosition) = (new(shown * _defScale, Height), new(-shown * _defPosMask, y));
    }
}
