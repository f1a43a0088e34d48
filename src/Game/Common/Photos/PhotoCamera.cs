namespace ZideridVelora.Common.Photos;

/// <summary>Takes pictures with the camera on its node, in the size of its film.</summary>
internal sealed class PhotoCamera : Component
{
    // The size of its pictures. The camera draws on nothing between them, so it has no target of its own: one would hold
    // a picture's worth of pixels that are never drawn on, for as long as the scene lasts.
    [Authored] internal int _filmWidth;
    [Authored] internal int _filmHeight;

    public Camera Camera => field ??= Node.Require<Camera>();

    public PhotoData MakePhoto()
    {
        if (_filmWidth <= 0 || _filmHeight <= 0)
            throw new InvalidOperationException("A photo camera needs the size of its pictures.");
        var texture = Camera.Capture(_filmWidth, _filmHeight);
        return new(texture, Sprite.FromTexture(texture));
    }
}
