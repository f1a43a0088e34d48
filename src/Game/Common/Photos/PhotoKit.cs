namespace ZideridVelora.Common.Photos;

/// <summary>Puts photo cameras into scenes.</summary>
internal static class PhotoKit
{
    /// <summary>A camera that sees <paramref name="size"/> units up and down, and costs nothing between its pictures.</summary>
    public static PhotoCamera AddPhotoCamera(this INodeParent parent, int width, int height, float size, Vector2 at = default)
    {
        var camera = parent.AddCamera(size, at, isMain: false).Named("PhotoCamera");
        (camera.Background, camera.Enabled) = (Color.Clear, false);
        return camera.Node.Add(new PhotoCamera { _filmWidth = width, _filmHeight = height });
    }

    /// <summary>Keeps a node, and what is below it by now, out of the camera's pictures.</summary>
    public static PhotoCamera Ignoring(this PhotoCamera camera, Node furniture)
    {
        var layer = Layers.Named("NotPhotographed");
        foreach (var renderer in furniture.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Node.Layer = layer;
        camera.Camera.CullingMask &= ~Layers.Mask(layer);
        return camera;
    }

    /// <summary>Focus corners, 6 by 4.4 units.</summary>
    public static CameraFocusFrame AddFocusFrame(this INodeParent parent, int order = 0)
    {
        const string Corners = "Corners";
        static Clip Focusing(string name, float seconds) => new Clip(name, seconds)
            .Scale(Corners, (0, 1), (seconds * 0.3f, 0.72f), (seconds * 0.55f, 0.92f), (seconds * 0.8f, 0.78f), (seconds, 0.82f));

        var graph = new AnimatorGraph();
        graph.State(new Clip("Idle", 1.6f, loops: true).Scale(Corners, (0, 1), (0.8f, 1.04f)));
        graph.State(Focusing("Focus", 1));
        graph.State(Focusing("FocusFast", 0.25f));
        graph.On(CameraFocusFrame.TakePicture, "Focus").On(CameraFocusFrame.TakePictureFast, "FocusFast", fade: 0.05f);
        graph.On(CameraFocusFrame.Reset, "Idle", fade: 0.3f);

        var frame = parent.AddNode("Focus frame");
        frame.AddSprite("Game/Common/Photos/focus", order: order, name: Corners);
        return frame.Add(new CameraFocusFrame { _animator = frame.AddAnimator(graph) });
    }
}
