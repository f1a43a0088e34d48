namespace ZideridVelora.Beach.Race.Ui;

/// <summary>Draws only the part of a button's picture that lies inside a scrolling list's visible band.</summary>
internal sealed class UIButtonChildrenScrollFix : Component
{
    [Authored] internal Image _image;
    [Authored] internal Node _imagePointUp;
    [Authored] internal Node _imagePointDown;
    [Authored] internal Node _maxPointUp;
    [Authored] internal Node _maxPointDown;

    /// <summary>The fill and whether it runs from the top, for a picture between two heights and a band between two.</summary>
    public static (float Fill, bool FromTop) Clip(float top, float bottom, float bandTop, float bandBottom)
    {
        if (bottom > bandTop || top < bandBottom)
            return (0, false);
        if (top > bandTop)
            return (1 - MathF.Abs((top - bandTop) / (top - bottom)), false);
        if (bottom < bandBottom)
            return (1 - MathF.Abs((bottom - bandBottom) / (top - bottom)), true);
        return (1, false);
    }

    protected override void OnUpdate()
    {
        var (fill, fromTop) = Clip(_imagePointUp.Position.Y, _imagePointDown.Position.Y, _maxPointUp.Position.Y, _maxPointDown.Position.Y);
        _image.FillMode = fromTop ? FillMode.FromTop : FillMode.FromBottom;
        _image.Fill = fill;
    }
}
