using System.Runtime.CompilerServices;
using Engine.Rendering.Backend;

namespace Engine.Rendering;

/// <summary>
/// What drawing costs the first time, whatever is drawn: the graphics library's native code, the renderer's own state and
/// the first picture parsed. A host starts it on a worker first thing, and the window's renderer, made once the window and
/// its context are up, finds it done instead of doing it in their place.
/// </summary>
public static class DrawingWarmUp
{
    private static readonly Lock Gate = new();
    private static Task? _work;

    /// <summary>Starts the warm-up on a worker, unless it has begun. It touches no window, context or scene.</summary>
    public static void Start()
    {
        using var scope = Gate.EnterScope();
        _work ??= Task.Run(WarmUp);
    }

    /// <summary>Waits for the warm-up, or does it now where it was never started.</summary>
    internal static void Finish()
    {
        Start();
        _work!.GetAwaiter().GetResult();
    }

    private static void WarmUp()
    {
        RuntimeHelpers.RunClassConstructor(typeof(FrameRenderer).TypeHandle);
        SvgPreparer.WarmUp();
    }
}
