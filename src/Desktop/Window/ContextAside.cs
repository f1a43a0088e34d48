using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace ZideridVelora.Desktop.Window;

/// <summary>
/// A small OpenGL context beside the window's, on a worker and through EGL, of the window's own configuration: the drawing's
/// warm-up draws through it while the launch goes on, so that a driver that keeps its prepared programs finds those of the
/// first frame ready, and once that frame is shown those of the kinds that the window makes over its next frames. Where the
/// window's context is not EGL's, there is none, and nothing is done.
/// </summary>
internal sealed unsafe class ContextAside : IDisposable
{
    private const string EglLibrary = "libEGL.so.1";
    private const int Side = 16;
    private const int EglNone = 0x3038;
    private const int EglWidth = 0x3057;
    private const int EglHeight = 0x3056;
    private const uint EglOpenGlApi = 0x30A2;

    // A worker that outlives the window would draw on a display that is gone: the window waits this long for it, at most.
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(5);

    private readonly Task[] _workers;
    private readonly TaskCompletionSource<bool> _shown;
    private readonly CancellationTokenSource _stop;

    private ContextAside(Task[] workers, TaskCompletionSource<bool> shown, CancellationTokenSource stop, Task firstKinds) =>
        (_workers, _shown, _stop, FirstKinds) = (workers, shown, stop, firstKinds);

    /// <summary>
    /// Done once every worker has drawn its share of the first frame's kinds, or given up on it. The driver has then prepared
    /// their programs: a first frame drawn before would prepare those still on their way a second time, on the window's own
    /// thread, beside the workers that prepare them.
    /// </summary>
    public Task FirstKinds { get; }

    /// <summary>
    /// Starts the warm-up's drawing on workers, a context each, where the window's configuration is EGL's; else null. The window
    /// need have no context yet.
    /// </summary>
    public static ContextAside? Start()
    {
        var (display, config) = (SDL_EGL_GetCurrentDisplay(), SDL_EGL_GetCurrentConfig());
        if (display == 0 || config == 0 || !NativeLibrary.TryLoad(EglLibrary, out var egl))
        {
            return null;
        }

        // The kinds are shared among workers that prepare them side by side, on processors that the launch leaves idle.
        var workers = new Task[Math.Clamp(Environment.ProcessorCount / 2, 1, DriverWarmUp.KindCount)];
        var calls = new Egl(egl);
        var left = workers.Length;
        var firstKindsLeft = workers.Length;
        var firstKinds = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        void FirstKindsDrawn()
        {
            if (Interlocked.Decrement(ref firstKindsLeft) == 0)
            {
                firstKinds.SetResult();
            }
        }

        // The window's later kinds wait for its first frame, which they would else hold up on a busy machine.
        var shown = new TaskCompletionSource<bool>();
        var stop = new CancellationTokenSource();
        DriverWarmUp.DrawsEveryKindAside();
        for (var i = 0; i < workers.Length; i++)
        {
            var worker = i;
            // Threads of their own, which leave the pool to the launch's other workers.
            workers[i] = Task.Factory.StartNew(() =>
            {
                var drawnFirst = false;
                try
                {
                    DrawThrough(calls, display, config, worker, workers.Length, shown.Task, stop.Token, () =>
                    {
                        drawnFirst = true;
                        FirstKindsDrawn();
                    });
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
                finally
                {
                    if (!drawnFirst)
                    {
                        FirstKindsDrawn();
                    }

                    // Whether or not it got as far as drawing them, the window now makes whatever kinds are left itself.
                    if (worker == 0)
                    {
                        DriverWarmUp.EndEveryKindAside();
                    }

                    if (Interlocked.Decrement(ref left) == 0)
                    {
                        NativeLibrary.Free(egl);
                        // What the driver took to prepare the programs is free again, but scattered among what the launch holds.
                        NativeHeap.GiveBack();
                    }
                }
            }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }

        return new(workers, shown, stop, firstKinds.Task);
    }

    /// <summary>The window has shown its first frame: the workers go on to the kinds that it makes over its next frames.</summary>
    public void FirstFrameShown() => _shown.TrySetResult(true);

    public void Dispose()
    {
        _stop.Cancel();
        _shown.TrySetResult(false);
        Task.WaitAll(_workers, LongestWait);
        _stop.Dispose();
    }

    private static void DrawThrough(
        Egl egl, nint display, nint config, int worker, int workers, Task<bool> shown, CancellationToken stop, Action firstDrawn)
    {
        if (egl.BindApi(EglOpenGlApi) == 0)
        {
            return;
        }

        var attributes = stackalloc int[] { EglNone };
        var context = egl.CreateContext(display, config, 0, attributes);
        if (context == 0)
        {
            return;
        }

        var size = stackalloc int[] { EglWidth, Side, EglHeight, Side, EglNone };
        var surface = egl.CreatePbufferSurface(display, config, size);
        var besideFrames = false;
        try
        {
            if (surface != 0 && egl.MakeCurrent(display, surface, surface, context) != 0)
            {
                DriverWarmUp.DrawFirstKinds(name => SDL_GL_GetProcAddress(name), worker, workers);
                firstDrawn();
                // Only one goes on to the later kinds: a context holds what the driver prepared for every kind drawn through it,
                // and several at once would hold more than the menu does, at a moment when the launch holds far less.
                if (worker == 0 && shown.Result)
                {
                    besideFrames = true;
                    DriverWarmUp.DrawEveryKind(name => SDL_GL_GetProcAddress(name), stop);
                }
            }
        }
        finally
        {
            // Beside the window's frames, the context goes in a turn of its own at the driver, as it drew.
            var end = () =>
            {
                egl.MakeCurrent(display, 0, 0, 0);
                if (surface != 0)
                {
                    egl.DestroySurface(display, surface);
                }

                egl.DestroyContext(display, context);
                egl.ReleaseThread();
            };
            if (besideFrames)
            {
                DriverTurns.Aside(end);
            }
            else
            {
                end();
            }
        }
    }

    // The few calls of EGL that the context takes, from the library that the window's context came from.
    private sealed class Egl(nint library)
    {
        public readonly delegate* unmanaged<uint, uint> BindApi =
            (delegate* unmanaged<uint, uint>)NativeLibrary.GetExport(library, "eglBindAPI");

        public readonly delegate* unmanaged<nint, nint, nint, int*, nint> CreateContext =
            (delegate* unmanaged<nint, nint, nint, int*, nint>)NativeLibrary.GetExport(library, "eglCreateContext");

        public readonly delegate* unmanaged<nint, nint, int*, nint> CreatePbufferSurface =
            (delegate* unmanaged<nint, nint, int*, nint>)NativeLibrary.GetExport(library, "eglCreatePbufferSurface");

        public readonly delegate* unmanaged<nint, nint, nint, nint, uint> MakeCurrent =
            (delegate* unmanaged<nint, nint, nint, nint, uint>)NativeLibrary.GetExport(library, "eglMakeCurrent");

        public readonly delegate* unmanaged<nint, nint, uint> DestroySurface =
            (delegate* unmanaged<nint, nint, uint>)NativeLibrary.GetExport(library, "eglDestroySurface");

        public readonly delegate* unmanaged<nint, nint, uint> DestroyContext =
            (delegate* unmanaged<nint, nint, uint>)NativeLibrary.GetExport(library, "eglDestroyContext");

        public readonly delegate* unmanaged<uint> ReleaseThread =
            (delegate* unmanaged<uint>)NativeLibrary.GetExport(library, "eglReleaseThread");
    }
}
