namespace ZideridVelora.Picnic.FlySnake;

/// <summary>Marks the collider along the left of the view, where birds turn back.</summary>
internal sealed class LeftBorder : Component;
