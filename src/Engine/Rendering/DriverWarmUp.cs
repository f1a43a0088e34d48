using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A graphics driver prepares a program for each kind of draw when it first meets it, and a software driver takes tens of
/// milliseconds over each, more than all else that a window's first frame does. A driver that keeps what it prepared on disk
/// finds it there the next time, in any context of the process: so a host can have a worker draw the first frame's kinds
/// through a small context of its own while the launch goes on, and the first frame then finds their programs prepared. That
/// context shares nothing with the window's, and nothing drawn there is shown.
/// </summary>
public static unsafe class DriverWarmUp
{
    private const int Side = 16;
    private const uint GlRgba8 = 0x8058;
    private const int StencilBits = 0;
    private const uint White = uint.MaxValue;
    private const uint Tinted = 0x80FFFFFF;
    private const uint Grey = 0xFF808080;
    private const uint GlFloat = 0x1406;
    private const uint GlPoints = 0x0000;

    // How often a context's vertex arrays are pointed anew before the first draw, so that the driver takes them as changing
    // often (Mesa does after four changes) from the start.
    private const int ArrayChanges = 5;

    // How many of the window's later kinds a worker has drawn so far, or none while no worker is to draw them.
    private const int NoneAside = -1;
    private static int _drawnAside = NoneAside;

    // How many of them the last worker drew before it ended, and whether that was every one: the driver keeps what it prepared
    // for those, and the window leaves them to the frames that meet them.
    private static int _preparedAside;
    private static bool _preparedEveryKindAside;

    // A worker's turn under the road's waits, and the longest that one kind takes a software driver to prepare on a busy
    // machine: the frames that wait for the turn still come at several a second.
    private const double LongestSliceMilliseconds = 150;
    private const double LongestKindSeconds = 0.1;
    private const int RoomPollMilliseconds = 4;

    // In the order in which the title's first frame meets them: a picture white that repeats, one tinted, plain parts of
    // several colours copied, and a picture white copied and blended over; then plain parts blended over, as a see-through
    // picture's are.
    private static readonly (bool Picture, bool Repeats, SKBlendMode Blend, uint[] Tints)[] Kinds =
    [
        (true, true, SKBlendMode.SrcOver, [White]), (true, false, SKBlendMode.SrcOver, [Tinted]), (false, false, SKBlendMode.Src, [White, Grey]),
        (true, false, SKBlendMode.Src, [White]), (true, false, SKBlendMode.SrcOver, [White]), (false, false, SKBlendMode.SrcOver, [White, Tinted]),
    ];

    // A new run starts with no worker's kinds prepared.
    static DriverWarmUp() => GameLoop.WasReset += () => (_preparedAside, _preparedEveryKindAside) = (0, false);

    /// <summary>How many kinds of draw a first frame meets: each may be drawn on a context of its own, at the same time as the others.</summary>
    public static int KindCount => Kinds.Length;

    /// <summary>
    /// Draws kinds of a first frame, those whose number leaves this remainder when divided by <paramref name="share"/>,
    /// through the OpenGL context that is current on the calling thread, whose framebuffer has the window's configuration,
    /// and keeps nothing: the context may go once this returns.
    /// </summary>
    public static void DrawFirstKinds(Func<string, nint> getProcAddress, int remainder = 0, int share = 1) =>
        DrawThrough(getProcAddress, static work => work(), (gpu, surface) =>
        {
            using var bitmap = new SKBitmap(SkiaConversions.Premultiplied(Side - 1, Side - 3));
            // A driver prepares a picture's sampling apart for sides that are powers of two, which pictures seldom have.
            bitmap.Erase(SKColors.White);
            bitmap.SetImmutable();
            using var picture = Raster.Of(bitmap);
            picture.Store(gpu);
            var batch = new TriangleBatch { Canvas = surface.Canvas };
            for (var i = remainder; i < Kinds.Length; i += share)
            {
                var (isPicture, repeats, blend, tints) = Kinds[i];
                batch.Use(isPicture ? picture.Shader(repeats) : 0, blend);
                foreach (var tint in tints)
                {
                    AddWhole(batch, tint);
                }

                batch.Flush();
                // The driver prepares a program as the draw is sent.
                gpu.Flush();
            }

            batch.Use(0, SKBlendMode.SrcOver);
        });

    /// <summary>
    /// Draws every kind that a window would make over its first frames (<see cref="FrameRenderer"/> does, from its third, where
    /// no worker draws them), as <see cref="DrawFirstKinds"/> does those of the first, until they are all drawn or
    /// <paramref name="stop"/> is cancelled: the frames that later meet one of them then find its program prepared, and the
    /// window makes none of those itself. The context holds what the driver prepared for every kind until it goes, tens of
    /// megabytes with a software driver.
    /// </summary>
    public static void DrawEveryKind(Func<string, nint> getProcAddress, CancellationToken stop = default)
    {
        var everyKind = false;
        try
        {
            // The window draws its frames meanwhile: each kind is drawn in a turn of the worker's at the driver, taken once the
            // road's waits leave room for it.
            void Turn(Action work)
            {
                WaitForRoom(stop);
                DriverTurns.Aside(work);
            }

            DrawThrough(getProcAddress, Turn, (gpu, surface) =>
            {
                var aside = new DrawContext { IsAside = true };
                FirstDraws? draws = null;
                Turn(() => draws = new FirstDraws(aside, gpu));
                try
                {
                    while (!draws!.IsDone && !stop.IsCancellationRequested)
                    {
                        WaitForRoom(stop);
                        var slice = SliceMilliseconds(LaunchRoad.CoveredAhead);
                        DriverTurns.Aside(() => draws.DrawSome(aside, surface.Canvas, gpu, slice));
                        Volatile.Write(ref _drawnAside, draws.Drawn);
                    }

                    everyKind = draws.IsDone;
                }
                finally
                {
                    DriverTurns.Aside(() => draws?.Dispose());
                }
            });
        }
        finally
        {
            EndEveryKindAside(everyKind);
        }
    }

    /// <summary>
    /// How long a worker drawing every kind keeps a turn at the driver, drawing one kind after another, given how far ahead the
    /// waits on the road to the menu go (null with no road timed): the window's frames wait for the turn. Under the waits that
    /// costs the road nothing, since they keep to the clock, and the sooner the worker is done, the sooner its context goes with
    /// all it holds, before the scenes on the road hold most; elsewhere it draws one kind a turn, so that the window's own work
    /// waits for one at most. The last kind of a turn may overrun it by the longest a kind takes.
    /// </summary>
    internal static double SliceMilliseconds(double? coveredAhead) =>
        coveredAhead is { } ahead ? Math.Clamp((ahead - LongestKindSeconds) * 1000, 0, LongestSliceMilliseconds) : 0;

    /// <summary>
    /// Whether a kind may be prepared now, by the window or by a worker beside it: on the road to the menu only while the waits
    /// that it asks for reach as far ahead as a kind can take, since anywhere else the frames that the kind holds up are the
    /// road's own work (right after the first frame, before the first fade is asked for; between one wait and the next); with
    /// no road timed, always. A kind left now is prepared under the next wait.
    /// </summary>
    internal static bool HasRoomForAKind => LaunchRoad.CoveredAhead is not { } ahead || ahead >= LongestKindSeconds;

    // A worker waits for room, looking again this often; a window that closes meanwhile stops it at once.
    private static void WaitForRoom(CancellationToken stop)
    {
        while (!HasRoomForAKind && !stop.WaitHandle.WaitOne(RoomPollMilliseconds))
        {
        }
    }

    /// <summary>
    /// A worker is to draw every kind that a window makes over its first frames (<see cref="DrawEveryKind"/>): until it ends
    /// with <see cref="EndEveryKindAside"/>, windows make none of them, and after that only those that it did not reach. A kind
    /// that the driver finds prepared costs a window a millisecond or so; one that the window meets first costs it tens, and
    /// the worker the same again, since the window's frames would else overtake the worker's and prepare each kind themselves.
    /// </summary>
    public static void DrawsEveryKindAside()
    {
        (_preparedAside, _preparedEveryKindAside) = (0, false);
        Volatile.Write(ref _drawnAside, 0);
    }

    /// <summary>
    /// No worker draws the window's kinds any more: windows make those that it did not reach themselves, and leave those that
    /// it drew to the frames that meet them.
    /// </summary>
    public static void EndEveryKindAside() => EndEveryKindAside(everyKind: false);

    /// <summary>
    /// How many of the window's later kinds it may have made by now: none while a worker is still drawing them, and all once no
    /// worker is, of which it leaves those that a worker prepared (<see cref="KindsPreparedAside"/>) to the frames.
    /// </summary>
    internal static int KindsReadyAside => Volatile.Read(ref _drawnAside) == NoneAside ? int.MaxValue : 0;

    /// <summary>
    /// How many of the window's later kinds, in the order in which they are made, a worker drew before it ended, and whether
    /// that was every one. The driver has their programs prepared: a frame that meets one of them takes a few milliseconds
    /// (the drawing library's program, and the context taking up what the driver kept), where making each kind in the window
    /// would hold the programs of all of them for its life, a few hundred kilobytes each with a software driver, whether or not
    /// any scene draws it.
    /// </summary>
    internal static (int Count, bool Every) KindsPreparedAside => (Volatile.Read(ref _preparedAside), Volatile.Read(ref _preparedEveryKindAside));

    // What a worker drew goes down before it says that it has ended, so that a window reads them in that order.
    private static void EndEveryKindAside(bool everyKind)
    {
        var drawn = Volatile.Read(ref _drawnAside);
        if (drawn != NoneAside)
        {
            Volatile.Write(ref _preparedAside, drawn);
            Volatile.Write(ref _preparedEveryKindAside, everyKind);
        }

        Volatile.Write(ref _drawnAside, NoneAside);
    }

    /// <summary>
    /// Has the driver take the vertex arrays of the context current on the calling thread as changing often, before anything
    /// is drawn through it. A driver may serve a context's vertex arrays bound together while they have seldom changed, and
    /// apart once they have changed often, with programs of their own for each way, and may then key them on how the arrays
    /// last stood before the change; so the window's context and those of the warm-up start from the same, and their draws
    /// meet the same programs in every frame, not only the first.
    /// </summary>
    public static void SettleVertexArrays(Func<string, nint> getProcAddress)
    {
        var enable = (delegate* unmanaged<uint, void>)getProcAddress("glEnableVertexAttribArray");
        var disable = (delegate* unmanaged<uint, void>)getProcAddress("glDisableVertexAttribArray");
        var point = (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)getProcAddress("glVertexAttribPointer");
        var draw = (delegate* unmanaged<uint, int, int, void>)getProcAddress("glDrawArrays");
        var error = (delegate* unmanaged<uint>)getProcAddress("glGetError");
        if (enable is null || disable is null || point is null || draw is null || error is null)
        {
            return;
        }

        // Nothing is read from the arrays: each draw is of no vertices, and makes the driver take up the arrays as they stand.
        enable(0);
        for (var i = 0; i < ArrayChanges; i++)
        {
            point(0, 2, GlFloat, 0, 8 << (i % 2), 0);
            draw(GlPoints, 0, 0);
        }

        disable(0);
        // A context without arrays of its own to point refuses the calls, and the drawing library must not find that error.
        for (var i = 0; i < ArrayChanges && error() != 0; i++)
        {
        }
    }

    // Draws on a small target of the window's configuration through the context current on the calling thread, with a drawing
    // library's context of its own that goes with all it made once the driver has drawn it. What is made and let go around the
    // drawing goes through the driver in turns of its own where the drawing does.
    private static void DrawThrough(Func<string, nint> getProcAddress, Action<Action> turn, Action<GRContext, SKSurface> draw)
    {
        (GRGlInterface? Gl, GRContext? Gpu, GRBackendRenderTarget? Target, SKSurface? Surface) made = default;
        turn(() =>
        {
            SettleVertexArrays(getProcAddress);
            // Some drivers answer for any name, and Skia would then call EGL on a context that is not EGL's.
            made.Gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name));
            made.Gpu = made.Gl is null ? null : GRContext.CreateGl(made.Gl);
            if (made.Gpu is not null)
            {
                made.Target = new GRBackendRenderTarget(Side, Side, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
                made.Surface = SKSurface.Create(made.Gpu, made.Target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            }
        });
        try
        {
            if (made is { Gpu: { } gpu, Surface: { } surface })
            {
                draw(gpu, surface);
            }
        }
        finally
        {
            turn(() =>
            {
                made.Surface?.Dispose();
                made.Target?.Dispose();
                made.Gpu?.Flush(submit: true, synchronous: true);
                made.Gpu?.Dispose();
                made.Gl?.Dispose();
            });
        }
    }

    private static void AddWhole(TriangleBatch batch, uint tint)
    {
        var first = batch.Reserve(4, 6);
        batch.AddVertex(Vector2.Zero, Vector2.Zero, tint);
        batch.AddVertex(new(Side, 0), Vector2.UnitX, tint);
        batch.AddVertex(new(0, Side), Vector2.UnitY, tint);
        batch.AddVertex(new(Side, Side), Vector2.One, tint);
        batch.AddTriangle(first, first + 1, first + 2);
        batch.AddTriangle(first + 2, first + 1, first + 3);
    }
}
