namespace Engine.Rendering;

/// <summary>The edges of a picture, in art pixels, that keep their size when it is drawn sliced.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);
