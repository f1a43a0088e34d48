using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Rendering.Backend;

namespace Engine;

/// <summary>Starts the game and runs its frames. The host calls <see cref="Step"/> sixty times a second and draws when it likes.</summary>
public static class GameLoop
{
    /// <summary>Raised at the end of <see cref="Reset"/>. A class with static state subscribes in its static constructor.</summary>
    public static event Action? WasReset;

    /// <summary>Finds the scenes and assets that the assemblies declare, and the asset files beside the game, without running anything.</summary>
    public static void Discover(params Assembly[] assemblies) => Discover(assemblies, later: []);

    /// <param name="later">Assemblies loaded only when one of their scenes or assets, or anything else of them, is first needed.</param>
    public static void Discover(Assembly[] assemblies, IReadOnlyList<string> later)
    {
        Discovery.Read(assemblies, later);
        Stage.Discover();
        Catalog.Discover();
        // At launch this runs on a worker, so the first picture that the first scene asks for needn't wait for the listing.
        AssetFiles.ListAll();
    }

    /// <summary>Launches what was discovered: start-up hooks, and between them the first scene (scene 0 unless named).</summary>
    /// <param name="showFirstFrame">
    /// Where a host shows the first scene at once: called once it is loaded, before the hooks that come after it. Those start
    /// services, which the first picture has no need to wait for; they still run before any component starts.
    /// </param>
    public static void Launch(string? firstScene = null, Action? showFirstFrame = null)
    {
        using var scope = MainThread.Enter();
        // Code compiled ahead to native code has nothing left to compile.
        if (RuntimeFeature.IsDynamicCodeCompiled)
            Task.Run(CompileAhead);
        RunStartupHooks(StartupPhase.BeforeFirstScene);
        if ((firstScene ?? Stage.NameOf(0)) is { } name)
        {
            Stage.LoadNow(name);
            FrameRenderer.PictureFirstFrameAhead();
        }

        showFirstFrame?.Invoke();
        RunStartupHooks(StartupPhase.AfterFirstScene);
    }

    public static void Start(params Assembly[] assemblies)
    {
        Discover(assemblies);
        Launch();
    }

    /// <summary>One frame of 1/60 s.</summary>
    public static void Step()
    {
        using var scope = MainThread.Enter();
        Clock.BeginFrame();
        InputFeed.BeginFrame();
        Stage.AdvanceOperations();
        Lifecycle.StartPending();

        while (Clock.TakePhysicsStep())
        {
            Lifecycle.PhysicsStep.Run();
            TweenRunner.Update(TweenPhase.PhysicsStep, Clock.PhysicsStep, Clock.PhysicsStep);
            PhysicsWorld.Step(Clock.PhysicsStep);

            Routines.Resume(RoutinePhase.PhysicsStep);
        }
        PhysicsWorld.Interpolate(Clock.PhysicsStepShare);

        Canvas.UpdateAll();
        Pointers.Update();

        Lifecycle.Update.Run();
        TweenRunner.Update(TweenPhase.Update, Clock.DeltaTime, Clock.RealDeltaTime);

        DelayedCalls.Run();
        Routines.Resume(RoutinePhase.Update);
        MainThread.Run();
        // Animation poses its nodes.

        Lifecycle.LateUpdate.Run();
        TweenRunner.Update(TweenPhase.LateUpdate, Clock.DeltaTime, Clock.RealDeltaTime);
        // Particles and sound catch up with the frame.
        AudioListener.Step(Clock.RealDeltaTime);

        Canvas.UpdateAll();
        FrameRenderer.RenderCameras();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.FinishDestroyed();
        Prefs.Update();
    }

    /// <summary>Destroys everything and returns the engine to how it was at the start of the process. For tests.</summary>
    public static void Reset()
    {
        Stage.Reset();
        Lifecycle.Reset();
        Catalog.Reset();
        AudioListener.Reset();

        Routines.Reset();
        DelayedCalls.Reset();
        MainThread.Reset();
        Clock.Reset();
        TweenRunner.Reset();
        PhysicsWorld.Reset();
        NavArea.Reset();

        InputFeed.Reset();
        Pointers.Reset();
        Screen.Reset();
        App.Reset();
        DeviceInfo.Reset();
        Clipboard.Reset();
        Plugins.Reset();
        Http.Reset();

        ContentStore.Reset();
        Prefs.Reset();
        DataFolders.Reset();

        WasReset?.Invoke();
    }

    // The runtime's generic collections over the engine's own structs are compiled at their first call, not ahead with the
    // rest; half a millisecond in the frame of a run's first press, of the first picture that a scene asks for ahead, and
    // several in the first frame's own drawing. A worker calls that code at launch instead.
    private static void CompileAhead()
    {
        InputFeed.CompileAhead();
        DrawingCodeAhead.Run();
    }

    private static void RunStartupHooks(StartupPhase phase)
    {
        // By order, and among equals as found. Sorted here, not by the query operators, whose code over the pairs of method
        // and mark would be compiled on the way to the first frame.
        List<MethodInfo> hooks = [];
        List<int> orders = [];
        foreach (var (method, mark) in Discovery.MethodsMarked<StartupAttribute>())
        {
            if (mark.Phase != phase)
                continue;
            var place = orders.Count;
            while (place > 0 && orders[place - 1] > mark.Order)
                place--;
            hooks.Insert(place, method);
            orders.Insert(place, mark.Order);
        }

        foreach (var method in hooks)
            Log.Guard(() => Discovery.Call(method), $"{method.DeclaringType?.Name}.{method.Name}");
    }
}
