namespace ZMR.ScreenFitting;

/// <summary>Widens or narrows its camera's view once, by a table of screen ratios.</summary>
public class SmartAspectRatio : Component
{
    private const float Tolerance = 1e-6f;

    [Authored] public int defaultAspectX = 16;
    [Authored] public int defaultAspectY = 9;

    /// <summary>From the widest ratio to the narrowest; the first that is not wider than the screen applies.</summary>
    [Authored]
    public Aspect[] aspects =
        [new(13, 6, 1), new(37, 18, 1), new(18, 9, 1), new(16, 9, 0), new(17, 10, 2), new(16, 10, 2), new(3, 2, 1), new(4, 3, 1)];

    protected override int ExecutionOrder => 99;

    public static float SizeForAspect(float size, float aspect, float fraction, float defaultAspect) =>
        size * defaultAspect / (((defaultAspect - aspect) * (1 - (fraction * 0.5f))) + aspect);

    protected override void OnCreate()
    {
        var (ratio, defaultRatio) = Screen.Height < Screen.Width
            ? (Screen.Aspect, (float)defaultAspectX / defaultAspectY)
            : (1 / Screen.Aspect, (float)defaultAspectY / defaultAspectX);
        if (MathF.Abs(ratio - defaultRatio) < Tolerance * MathF.Max(ratio, defaultRatio))
        {
            return;
        }

        var hundredths = MathF.Round(ratio * 100);
        if (Array.Find(aspects, entry => entry.x * 100 / entry.y <= hundredths) is { type: not 0 and var type })
        {
            var camera = Node.Require<Camera>();
            camera.Size = SizeForAspect(camera.Size, camera.Aspect, type, defaultRatio);
        }

        Destroy();
    }

    /// <summary>A screen ratio, and how far the view adapts to it: 0 keeps the height, 2 keeps the width, 1 goes halfway.</summary>
    public readonly record struct Aspect(int x, int y, float type);
}
