namespace Engine.Input;

/// <summary>Makes a collider swallow presses; a collider that nothing listens to lets them through.</summary>
public sealed class PointerBlocker : Component, IPointerHandler, IColliderHandler;
