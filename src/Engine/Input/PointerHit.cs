namespace Engine.Input;

/// <summary>What lies under a screen point: its node (null for nothing), the camera that shows it and the point on it.</summary>
public readonly record struct PointerHit(Node? Node, Camera? Camera, Vector3 WorldPosition, bool IsUi);
