using System.Reflection;
using Engine.Physics;

namespace Engine.Scenes;

/// <summary>The scenes that are loaded, and the way to load others.</summary>
public static class Stage
{
    private const string PersistentName = "Persistent";

    private static readonly SortedDictionary<string, (int Index, Action<SceneBuilder> Compose)> _definitions = new(StringComparer.Ordinal);
    private static readonly List<Scene> _loaded = [];
    private static readonly Queue<SceneOperation> _operations = [];
    private static Scene? _active;

    /// <summary>Raised before a scene is composed, once those it replaces are gone; true if it replaces them.</summary>
    public static event Action<Scene, bool>? SceneLoading;

    /// <summary>Raised after a scene's components were created and enabled, before they start.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>From, to.</summary>
    public static event Action<Scene?, Scene>? ActiveSceneChanged;

    /// <summary>Where new nodes go. Before the first scene is loaded this is an empty one.</summary>
    public static Scene ActiveScene => _active ??= CreateScene("Empty");

    /// <summary>Holds what outlives every scene.</summary>
    public static Scene Persistent { get; private set; } = new(PersistentName, -1);

    public static IReadOnlyList<Scene> LoadedScenes => _loaded;

    public static IEnumerable<string> SceneNames => _definitions.Keys;

    public static bool IsLoading => _operations.Count > 0;

    /// <summary>The roots of all loaded scenes, then the persistent ones.</summary>
    public static IEnumerable<Node> Roots => _loaded.Append(Persistent).SelectMany(scene => scene.Roots);

    /// <summary>Declares a scene that has no <see cref="SceneDefinition"/>, or replaces one.</summary>
    public static void Define(string name, Action<SceneBuilder> compose, int index = -1) => _definitions[name] = (index, compose);

    public static bool Exists(string name) => _definitions.ContainsKey(name);

    public static string? NameOf(int index) => _definitions.FirstOrDefault(entry => entry.Value.Index == index).Key;

    /// <summary>Starts a load; an unknown name gives null.</summary>
    public static SceneOperation? LoadAsync(string name, bool additive = false) =>
        Exists(name) ? Enqueue(() => LoadNow(name, additive)) : null;

    /// <summary>Loads at the start of the next frame.</summary>
    public static void Load(string name, bool additive = false)
    {
        if (LoadAsync(name, additive) is { } load)
            load.Advance();
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    /// <summary>Loads inside the call. For hosts and tests, between frames.</summary>
    public static Scene LoadNow(string name, bool additive = false)
    {
        var (index, compose) = _definitions[name];
        var previous = _active;
        while (!additive && _loaded.Count > 0)
            Unload(_loaded[0]);
        if (!additive)
            Layers.GiveBackNames();

        var scene = new Scene(name, index);
        _loaded.Add(scene);
        if (!additive || previous is null)
            _active = scene;
        Log.Raise(SceneLoading, handler => handler(scene, !additive));
        var builder = new SceneBuilder(name);
        Log.Guard(compose, builder, $"Composing {name}");
        builder.WakeIn(scene);
        if (_active == scene)
            Log.Raise(ActiveSceneChanged, handler => handler(previous, scene));
        Log.Raise(SceneLoaded, handler => handler(scene));
        return scene;
    }

    /// <summary>
    /// Composes the scene and throws the result away, without waking anything: what composing it looks up for the first time
    /// (pictures, which are then parsed on workers, rigs, templates, the authored members of its types) is ready for its load.
    /// </summary>
    public static void Rehearse(string name)
    {
        foreach (var _ in Rehearsing(name))
        {
        }
    }

    /// <summary>
    /// Does what <see cref="Rehearse"/> does in steps for frames of their own: the composing, then the first look at its types, a
    /// few at each step. It may stop after any step.
    /// </summary>
    public static IEnumerable<object?> Rehearsing(string name)
    {
        if (!_definitions.TryGetValue(name, out var definition))
            yield break;
        var builder = new SceneBuilder(name);
        Log.Guard(definition.Compose, builder, $"Composing {name} ahead");
        yield return null;
        foreach (var step in builder.DescribingAhead())
            yield return step;
    }

    public static SceneOperation UnloadAsync(Scene scene) => Enqueue(() =>
    {
        Unload(scene);
        if (_active == scene)
            SetActiveScene(_loaded.Count > 0 ? _loaded[0] : CreateScene("Empty"));
    });

    public static Scene CreateScene(string name)
    {
        _loaded.Add(new Scene(name, -1));
        return _loaded[^1];
    }

    public static Scene? GetScene(string name) => _loaded.Find(scene => scene.Name == name);

    public static void SetActiveScene(Scene scene)
    {
        var previous = _active;
        _active = scene;
        if (previous != scene)
            Log.Raise(ActiveSceneChanged, handler => handler(previous, scene));
    }

    /// <summary>Lets the node's whole tree outlive its scene.</summary>
    public static void MakePersistent(Node node) => Persistent.AddChild(node.Root);

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        SearchedRoots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. SearchedRoots(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    public static Node? FindNode(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    internal static void Discover()
    {
        // A scene of an assembly not loaded yet is known by its mark; composing it the first time loads the assembly.
        foreach (var (later, mark) in Discovery.MarkedLater<SceneAttribute>())
            Declare(mark, later.Resolve);
        foreach (var type in Discovery.TypesMarkedSoFar<SceneAttribute>().Where(type => type.IsSubclassOf(typeof(SceneDefinition))))
        {
            if (type.GetCustomAttribute<SceneAttribute>() is { } mark)
                Declare(mark, () => type);
        }
    }

    private static void Declare(SceneAttribute mark, Func<Type> type)
    {
        if (Exists(mark.Name))
            Log.Error($"Two scenes are named \"{mark.Name}\".");
        Define(mark.Name, scene => ((SceneDefinition)Discovery.Make(type())).ComposeInto(scene), mark.Index);
    }

    internal static void AdvanceOperations()
    {
        if (!_operations.TryPeek(out var operation))
            return;
        operation.Advance();
        if (operation.IsDone)
            _operations.Dequeue();
    }

    internal static void Broadcast(Action<Component> hook) => Lifecycle.Broadcast(hook, [.. Roots]);

    internal static void Reset()
    {
        (SceneLoading, SceneLoaded, SceneUnloaded, ActiveSceneChanged) = (null, null, null, null);
        foreach (var scene in _loaded.Append(Persistent).ToList())
            Unload(scene);
        _loaded.Clear();
        _operations.Clear();
        _definitions.Clear();
        _active = null;
        Persistent = new(PersistentName, -1);
    }

    private static IEnumerable<Node> SearchedRoots(bool includeInactive) => Roots.Where(root => NodeQueries.IsSearched(root, includeInactive));

    private static IEnumerable<Node> ActiveNodes() => SearchedRoots(false).SelectMany(root => root.Tree(includeInactive: false));

    private static SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        _operations.Enqueue(operation);
        return operation;
    }

    // Everything is disabled while all is still alive, and only then destroyed. Hooks may leave new nodes behind, so repeat.
    private static void Unload(Scene scene)
    {
        if (!scene.IsLoaded)
            return;
        var destroyed = new List<Node>();
        while (scene.Roots.Count > 0)
        {
            foreach (var root in scene.Roots.ToList().Where(root => root.Scene == scene))
                root.Active = false;
            destroyed.AddRange(scene.Roots);
            foreach (var root in scene.Roots.ToList())
                root.Destroy();
            Lifecycle.FinishDestroyed();
        }

        // A static field that still names one object of the scene must not keep all the rest of it, nor may the lists of
        // frame hooks, routines, tweens and delayed calls, which else let go of its objects only when they next run.
        foreach (var root in destroyed)
            root.Sever();
        Lifecycle.DropStopped();
        Routines.DropEnded();
        TweenRunner.DropEnded();
        DelayedCalls.DropEnded();
        scene.IsLoaded = false;
        _loaded.Remove(scene);
        Log.Raise(SceneUnloaded, handler => handler(scene));
    }
}
