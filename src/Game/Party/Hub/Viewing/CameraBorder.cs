namespace ZideridVelora.Party.Hub.Viewing;

/// <summary>Knows where the floor of a wide scene ends.</summary>
internal sealed class CameraBorder : Component
{
    [Authored] internal SpriteRenderer leftSprite;
    [Authored] internal SpriteRenderer rightSprite;

    public FloorCameraMoveBorders CameraMoveBorders { get; private set; }

    protected override void OnCreate() => CameraMoveBorders = new(leftSprite.Bounds.Rect.Min.X, rightSprite.Bounds.Rect.Max.X);
}

/// <summary>The floor's left and right edges.</summary>
internal readonly record struct FloorCameraMoveBorders(float XMin, float XMax);
