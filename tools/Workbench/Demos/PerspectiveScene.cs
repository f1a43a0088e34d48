/*
 * Compose gives the camera a perspective view and sets the balloons ever deeper, each with a box
 * volume. Pin sits on the camera's node, casts a ray at a press and destroys the node whose volume
 * it hits.
 */
namespace Workbench.Demos;

/// <summary>A row of equal balloons that recedes from a perspective camera. A ray through the pointer pops the nearest.</summary>
[Scene(Name)]
internal sealed class PerspectiveScene : SceneDefinition
{
    public const string Name = "EnginePerspective";

    private static readonly string[] Balloons =
        [PropArt.BalloonPink, PropArt.BalloonYellow, PropArt.BalloonTeal, PropArt.BalloonViolet, PropArt.BalloonOrange];

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera().With(new Pin()).IsOrthographic = false;
        scene.AddSprite(PropArt.Blanket, new(0, -3.5f), order: -1, scale: 2).AtDepth(3).Node.EulerAngles = new(70, 0, 0);
        foreach (var (index, picture) in Balloons.Index())
        {
            // Each balloon stands 3 further right and 4 deeper than the last. The fifth is at x =
            // 8.5 and depth 16, well within Pin's range of 100.
            var balloon = scene.AddSprite(picture, new(index * 3 - 3.5f, -1), scale: 2).AtDepth(index * 4);
            balloon.Node.AddBoxVolume(balloon.LocalBounds.Size.WithZ(0.1f), balloon.LocalBounds.Center.WithZ(0));
        }
    }

    private sealed class Pin : Component
    {
        private const float Range = 100;

        protected override void OnUpdate()
        {
            if (Mouse.WasPressed() && Physics3D.Raycast(Camera.Main!.ScreenToRay(Mouse.Position), Range) is { } hit)
            {
                hit.Volume.Node.Destroy();
            }
        }
    }
}
