namespace ZideridVelora.Common.Cameras;

/// <summary>Adds panning and marked shots to a scene.</summary>
internal static class CameraComposing
{
    /// <summary>Lets the player pan the view inside an area of the world, except while dragging something.</summary>
    public static CameraObserve AddPanning(this INodeParent scene, Camera camera, Rect area, bool onlyX = true) =>
        camera.Node.Add(new CameraObserve
        {
            Borders = scene.AddShot("Pan borders", area).FitToSprite,
            onlyXScroll = onlyX,
            camOverdragMargin = 0.3f,
            InertiaReduse = 0.9f,
            LeftOffset = 0,
            RightOffset = 0,
            UpOffset = 0,
            DownOffset = 0,
        }).With(new CameraDisablerOnMouseDrag());

    /// <summary>An invisible marker over an area, for the camera controller to move to and to fit.</summary>
    public static CamParam AddShot(this INodeParent parent, string name, Rect area)
    {
        var sprite = parent.AddSprite(UiArt.Disc, at: area.Center).Named(name).AtDepth(Camera.UsualZ);
        (sprite.DrawMode, sprite.Size) = (SpriteDrawMode.Stretched, area.Size);
        return sprite.Node.Add(new CamParam { _ortoSize = area.Height / 2 });
    }
}
