using ZideridVelora.Common.Services;

namespace ZideridVelora.Common.SceneInput;

internal enum CustomTouchPhase { clickStart, holding, touchHold, clickEnd }

/// <summary>One pointer, as a mini-game that drives its own input sees it.</summary>
internal interface IInputService : IService
{
    event Action<CustomTouchPhase>? OnDifferentTouchState;

    event Action? OnTouchStart;

    /// <summary>The pointer in the world.</summary>
    Vector2 GetCurrentInput();

    /// <summary>The pointer on the screen.</summary>
    Vector3 GetTouchPosition();

    void Enable(bool enabled);

    bool IsPointerOverUIGameObject();
}
