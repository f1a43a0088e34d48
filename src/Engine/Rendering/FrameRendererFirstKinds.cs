using Engine.Rendering.Backend;

namespace Engine.Rendering;

public sealed partial class FrameRenderer
{
    // The kinds that nearly every frame draws, and so a first frame: a picture white and tinted, and plain parts of several
    // colours in a batch, blended over. The rest are made by the frames after it: the first frame would wait for them here.
    private const int FirstKinds = 3;

    private Task<FirstDraws?>? _kindsAhead;
    private Action<bool>? _holdContext;
    private volatile bool _stopsKindsAhead;

    [ThreadStatic]
    private static bool _isMakingKinds;

    /// <summary>
    /// Before the window's first frame: a driver prepares a program for each kind of draw on the thread that first draws it, and
    /// the first frame meets several at once, which with a software driver costs more than all else that it does. So a worker
    /// takes the window's context and makes the kinds of draw, the commonest first, in the corner that the first frame clears,
    /// while the launch goes on to that frame. The first frame takes the context back once the kind in hand is made, and the
    /// frames after it make those left, as they would have. Nothing else may draw through the context meanwhile.
    /// </summary>
    /// <param name="holdContext">Makes the window's context current on the calling thread, or with false lets go of it there.</param>
    public void MakeFirstKindsAhead(int windowWidth, int windowHeight, Action<bool> holdContext)
    {
        if (_framesDrawn > 0 || _firstDraws is not null || _kindsAhead is not null)
        {
            return;
        }

        _holdContext = holdContext;
        holdContext(false);
        _kindsAhead = Task.Factory.StartNew(
            () => MakeFirstKinds(windowWidth, windowHeight, holdContext), CancellationToken.None, TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
    }

    /// <summary>Calls the runtime's code over the list of nodes asked for once, on a list of its own, as the first frame would.</summary>
    internal static void CompileAhead() => DrawingCodeAhead.CallListOf((default(Node)!, default(Scene)!, 0));

    /// <summary>The worker making the first kinds of draw, until the first frame takes the context back.</summary>
    internal Task? KindsAhead => _kindsAhead;

    private FirstDraws? MakeFirstKinds(int windowWidth, int windowHeight, Action<bool> holdContext)
    {
        holdContext(true);
        try
        {
            _isMakingKinds = true;
            var window = WindowSurface(windowWidth, windowHeight).Canvas;
            var draws = new FirstDraws(new DrawContext(), _gpu);
            for (var made = 0; made < FirstKinds && !draws.IsDone && !_stopsKindsAhead; made++)
            {
                draws.DrawSome(window, _gpu, milliseconds: 0);
            }

            _gpu.Flush();
            return draws;
        }
        finally
        {
            _isMakingKinds = false;
            holdContext(false);
        }
    }

    /// <summary>Before the GPU is used: the drawing thread has the window's context again, once the worker is through with the kind in hand.</summary>
    internal static void BeforeGpuUse() => _current?.TakeContextBack();

    private void TakeContextBack()
    {
        if (_kindsAhead is not { } ahead || _isMakingKinds)
        {
            return;
        }

        _kindsAhead = null;
        _stopsKindsAhead = true;
        try
        {
            _firstDraws = ahead.GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        _holdContext!(true);
    }
}
