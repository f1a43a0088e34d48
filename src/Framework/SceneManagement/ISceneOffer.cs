namespace ZMR.SceneManagement;

/// <summary>What an offer did when a transition asked it.</summary>
public enum OfferReply : byte
{
    Skipped = 0,

    /// <summary>It redirected the transition to its own scene.</summary>
    ShownNoAds = 1,

    /// <summary>A fullscreen ad is showing.</summary>
    ShowWithAds = 2,
}

/// <summary>Something that may happen between two scenes, while the screen is covered.</summary>
public interface ISceneOffer
{
    /// <summary>Higher priorities are asked first.</summary>
    int priority { get; }

    /// <summary>True when the offer shows the player something, false when it is silent.</summary>
    bool type { get; }

    /// <summary>An offer that can never apply is not registered.</summary>
    bool IsEmpty();

    /// <summary>An offer that no longer applies is removed.</summary>
    bool IsValid();

    OfferReply TryShow(string current_scene, string target_scene);

    /// <summary>The target is unknown when the loader asks ahead of the fade.</summary>
    bool CanBeShown(string current_scene, string? target_scene);

    IReadOnlyCollection<string>? ScenesList();

    /// <summary>The scene that the offer redirects to, if any.</summary>
    string? OfferScene();
}

/// <summary>Marks an offer class of which the loader registers one instance by itself.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
[Discoverable]
public sealed class InitializeSceneOfferAttribute : Attribute;
