namespace ZMR.SceneManagement;

/// <summary>How the overlay covers the screen.</summary>
public enum FadeType
{
    /// <summary>A colour grows opaque.</summary>
    Standard = 0,

    /// <summary>A picture wipes across.</summary>
    FillAmount = 1,
    Animation = 2,
}
