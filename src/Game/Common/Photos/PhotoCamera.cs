namespace ZideridVelora.Common.Photos;

/// <summary>Takes pictures with the camera on its node, in the size of that camera's target.</summary>
internal sealed class PhotoCamera : Component
{
    public Camera Camera => field ??= Node.Require<Camera>();

    public PhotoData MakePhoto()
    {
        var film = Camera.Target ?? throw new InvalidOperationException("A photo camera needs a target to give its pictures their size.");
        var texture = Camera.Capture(film.Width, film.Height);
        return new(texture, Sprite.FromTexture(texture));
    }
}
