namespace Engine.Rendering;

/// <summary>Where a renderer shows, given the sprite masks that reach it.</summary>
public enum MaskInteraction
{
    None,
    Inside,
    Outside,
}
