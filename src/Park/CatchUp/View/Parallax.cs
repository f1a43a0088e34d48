namespace ZideridVelora.Park.CatchUp.View;

/// <summary>A far layer that trails along with the camera and repeats without end.</summary>
internal sealed class Parallax : Component
{
    [Authored] internal Node camera;

    /// <summary>The width of one repeat.</summary>
    [Authored] internal float length;

    /// <summary>At 0 the layer is fixed to the world, at 1 to the camera.</summary>
    [Authored] internal float parallaxEffect;
    private float startPos;

    protected override void OnStart() => startPos = Node.Position.X;

    protected override void OnLateUpdate()
    {
        var cameraX = camera.Position.X;
        Node.Position = Node.Position with { X = startPos + cameraX * parallaxEffect };
        var passed = cameraX * (1 - parallaxEffect);
        if (passed > startPos + length)
            startPos += length;
        else if (passed < startPos - length)
            startPos -= length;
    }
}
