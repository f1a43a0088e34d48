namespace ZideridVelora.Pool.IceCream;

internal enum ScreenSize
{
    FourToThree = 0,
    SixteenToTen = 1,
    Other = 2,
}

/// <summary>A silhouette's scale for one shape of screen.</summary>
internal sealed record ScaleScreenData(ScreenSize ScreenSize, Vector3 ScaleForHelper);

/// <summary>The silhouettes' scales for the shapes of screen that need their own.</summary>
internal sealed class HelperScaleData : ConfigAsset
{
    [Authored] internal List<ScaleScreenData> ScreenData = [];
}

/// <summary>The drop-target silhouette on a serving, scaled for the shape of the screen.</summary>
internal sealed class HelperObject : Component
{
    [Authored] internal Node _helperTransform;
    [Authored] internal HelperScaleData? _helperScaleData;
    [Authored] internal SpriteRenderer _spriteRendererOfHelper;
    [Authored] internal float _floatTolerance = 0.05f;
    [Authored] internal float _fourToThreeAspect = 1.33f;
    [Authored] internal float _sixteenTotenAspect = 1.59f;

    public SpriteRenderer SpriteRendererOfHelper => _spriteRendererOfHelper;

    public ScreenSize SizeOf(float aspect) =>
        MathF.Abs(aspect - _fourToThreeAspect) < _floatTolerance ? ScreenSize.FourToThree
        : MathF.Abs(aspect - _sixteenTotenAspect) < _floatTolerance ? ScreenSize.SixteenToTen
        : ScreenSize.Other;

    public void SetLocalScaleToVectorOne() => _helperTransform.LocalScale = Vector3.One;

    protected override void OnCreate()
    {
        var size = SizeOf(Screen.Size.X / Screen.Size.Y);
        foreach (var entry in _helperScaleData?.ScreenData ?? [])
        {
            if (entry.ScreenSize == size)
                _helperTransform.LocalScale = entry.ScaleForHelper;
        }
    }
}
