namespace ZideridVelora.Common.Photos;

/// <summary>Puts photo cameras into scenes.</summary>
internal static class PhotoKit
{
    /// <summary>A camera that sees <paramref name="size"/> units up and down, and costs nothing between its pictures.</summary>
    public static PhotoCamera AddPhotoCamera(this INodeParent parent, int width, int height, float size, Vector2 at = default)
    {
        var camera = parent.AddCamera(size, at, isMain: false).Named("PhotoCamera");
        (camera.Target, camera.Background, camera.Enabled) = (new Texture(width, height), Color.Clear, false);
        return camera.Node.Add(new PhotoCamera());
    }
}
