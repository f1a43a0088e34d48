namespace ZideridVelora.Common.InputService;

/// <summary>The two hold phases come after 0.2 s, whatever their names say.</summary>
internal enum CustomTouchPhase
{
    Began,

    /// <summary>Once, at the first move on both axes.</summary>
    Moved,
    Ended,

    /// <summary>Every frame of a press, moving or not.</summary>
    Stationary,

    /// <summary>Just before the end of a press that never moved.</summary>
    ClickAsButton,
    MovedAfterHoldOnMoreThanHalfSec,
    OnHoldOnMoreThanHalfSec,
}

/// <summary>A finger that is down. The service keeps the record up to date, so listeners may hold on to it.</summary>
internal sealed class FingerData(int fingerId, Vector2 screenPos, Vector2 worldPos, bool isPointerOverUIGameObject)
{
    public readonly int fingerId = fingerId;
    public Vector2 worldPos = worldPos;
    public Vector2 screenPos = screenPos;
    public bool isPointerOverUIGameObject = isPointerOverUIGameObject;
}
