namespace ZideridVelora.Party.Hub.Viewing;

/// <summary>Knows where the floor of a wide scene ends.</summary>
internal sealed class CameraBorder : Component
{
    [Authored] internal SpriteRenderer leftSprite;
    [Authored] internal SpriteRenderer rightSprite;
    private FloorCameraMoveBorders cameraMoveBorders;

    public FloorCameraMoveBorders CameraMoveBorders => cameraMoveBorders;

    protected override void OnCreate() => cameraMoveBorders = new FloorCameraMoveBorders(leftSprite, rightSprite).Init();
}

/// <summary>The floor's left and right edges, taken from the pictures at its two ends. The floor has no height to keep to.</summary>
internal sealed record FloorCameraMoveBorders(SpriteRenderer LeftSprite, SpriteRenderer RightSprite)
{
    public float XMin { get; set; }

    public float XMax { get; set; }

    public float YMin => 0;

    public float YMax => 0;

    public FloorCameraMoveBorders Init()
    {
        (XMin, XMax) = (LeftSprite.Bounds.Rect.Min.X, RightSprite.Bounds.Rect.Max.X);
        return this;
    }
}
