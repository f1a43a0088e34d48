using System.Globalization;

namespace ZMR.SceneManagement;

/// <summary>The base of content loaders: work that starts at once, or with the next transition, or with one to certain scenes.</summary>
public abstract class LoadableObject(string identifier) : ILoadable, ISceneOffer
{
    private const int OfferPriority = 40;

    private IReadOnlyCollection<string>? dependent_scenes;

    /// <summary>Who started the work.</summary>
    protected enum LoadMode : byte
    {
        modeNotLoad,
        modeLoadAsync,
        modeLoadForNextScene,
    }

    public string identifier { get; protected set; } = identifier;

    public bool isDone { get; protected set; }

    public abstract float progress { get; }

    int ISceneOffer.priority => OfferPriority;

    bool ISceneOffer.type => false;

    protected LoadMode loadMode { get; set; }

    /// <summary>The work has started. A subclass clears it, and <see cref="isDone"/>, to run again.</summary>
    protected bool loadPrepared { get; set; }

    /// <summary>The total size in bytes; 0 when unknown.</summary>
    protected long content_length { get; set; }

    public static string BytesToString(long current, long total)
    {
        var exponent = total > 0 ? BitOperations.Log2((ulong)total) / 10 : 0;
        var unit = exponent switch
        {
            1 => "Kb",
            2 => "Mb",
            3 => "Gb",
            _ => "b",
        };
        var size = Math.Pow(1024, exponent);
        return string.Create(CultureInfo.InvariantCulture, $"{Math.Round(current / size, 2)}/{Math.Round(total / size, 2)} {unit}");
    }

    public string GetProgressBytesString() => content_length == 0 ? "" : BytesToString((long)(progress * content_length), content_length);

    /// <summary>Whether the identifier is a secure web address rather than a local path.</summary>
    public bool IsValidURL() =>
        Uri.TryCreate(identifier, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && uri.IsWellFormedOriginalString();

    /// <summary>Starts the work in the background.</summary>
    public LoadableObject LoadAsync()
    {
        if (!isDone && !loadPrepared)
        {
            loadMode = LoadMode.modeLoadAsync;
            CoroutineHandler.Start(RunInBackground());
        }

        return this;
    }

    /// <summary>Leaves the work to the next transition.</summary>
    public LoadableObject LoadForNextScene()
    {
        if (CheckNotDone(nameof(LoadForNextScene)))
        {
            SceneLoaderBase.AddLoadable(this);
        }

        return this;
    }

    public LoadableObject Preload() => LoadForNextScene();

    public LoadableObject SetNecessaryAll() => LoadForNextScene();

    /// <summary>Makes the next transition wait for the work, and starts it now unless this is the start scene.</summary>
    public LoadableObject LoadOnZeroScene()
    {
        if (CheckNotDone(nameof(LoadOnZeroScene)))
        {
            if (SceneLoaderBase.GetCurrentSceneName() != SceneLoaderBase.zero_scene)
            {
                LoadAsync();
            }

            SceneLoaderBase.AddLoadable(this);
        }

        return this;
    }

    /// <summary>Makes transitions to these scenes (to any, when none is named) wait for the work.</summary>
    public LoadableObject SetNecessaryFor(params IReadOnlyCollection<string> scenes)
    {
        if (isDone)
        {
            return this;
        }

        var wasOffer = dependent_scenes is not null;
        dependent_scenes = scenes;
        if (SceneLoaderBase.IsLoadingLevel() && IsNecessaryFor(SceneLoaderBase.GetTargetSceneName()))
        {
            SceneLoaderBase.AddLoadable(this);
            SceneLoaderBase.RemoveOffer(wasOffer ? this : null);
        }
        else if (!wasOffer)
        {
            SceneLoaderBase.AddOffer(this);
        }

        return this;
    }

    public LoadableObject ClearNecessaryAll()
    {
        if (!isDone)
        {
            SceneLoaderBase.RemoveOffer(this);
            SceneLoaderBase.RemoveLoadable(this);
            dependent_scenes = null;
        }

        return this;
    }

    public IEnumerator GetEnumerator()
    {
        loadMode = LoadMode.modeLoadForNextScene;
        return loadPrepared ? WaitUntilDone() : GetDefaultLoader();
    }

    public IEnumerator GetDefaultLoader()
    {
        isDone = false;
        loadPrepared = true;
        yield return GetInstruction();
        if (loadPrepared)
        {
            isDone = true;
        }
    }

    public virtual void Dispose() => isDone = true;

    bool ISceneOffer.IsEmpty() => false;

    bool ISceneOffer.IsValid() => !isDone && dependent_scenes is not null;

    bool ISceneOffer.CanBeShown(string current_scene, string? target_scene) => false;

    IReadOnlyCollection<string>? ISceneOffer.ScenesList() => dependent_scenes;

    string? ISceneOffer.OfferScene() => null;

    OfferReply ISceneOffer.TryShow(string current_scene, string target_scene)
    {
        if (current_scene != target_scene && IsNecessaryFor(target_scene))
        {
            SceneLoaderBase.AddLoadable(this);
        }

        return OfferReply.Skipped;
    }

    /// <summary>The routine that does the work.</summary>
    protected abstract IEnumerator GetInstruction();

    private bool IsNecessaryFor(string scene) => dependent_scenes is { } scenes && (scenes.Count == 0 || scenes.Contains(scene));

    private bool CheckNotDone(string operation)
    {
        if (isDone)
        {
            ZMRDebug.SceneLoader.Error($"LoadableObject already loaded, but you try call {operation}().");
        }

        return !isDone;
    }

    /// <summary>Work that throws must still end as done, or a later transition would wait for it for ever.</summary>
    private IEnumerator RunInBackground()
    {
        var runner = new LoadableRunner(this, GetDefaultLoader());
        while (runner.Step(out var instruction))
        {
            yield return instruction;
        }
    }

    private IEnumerator WaitUntilDone()
    {
        while (!isDone)
        {
            yield return null;
        }
    }

    /// <summary>Any routine as a loadable.</summary>
    public sealed class LoadableEnumerator(string identifier, IEnumerator routine) : LoadableObject(identifier)
    {
        private const float SweepsPerSecond = 0.3f;

        /// <summary>Unknown, so it only sweeps to show that something is happening.</summary>
        public override float progress => Clock.Time * SweepsPerSecond % 1;

        protected override IEnumerator GetInstruction() => routine;
    }
}
