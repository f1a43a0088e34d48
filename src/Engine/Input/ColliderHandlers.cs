namespace Engine.Input;

/// <summary>Marks the interfaces through which a collider's node hears of the first finger or the mouse.</summary>
/// <remarks>Unlike pointer events these pass through UI: ask <see cref="Pointers.IsOverUi()"/> where that matters.</remarks>
public interface IColliderHandler;

/// <summary>Hears a press on this node's collider.</summary>
public interface IColliderDown : IColliderHandler
{
    void OnColliderDown();
}

/// <summary>Is called in each later frame of a press that began on this node's collider, moved or not.</summary>
public interface IColliderDrag : IColliderHandler
{
    void OnColliderDrag();
}

/// <summary>Hears the end of a press that began on this node's collider, wherever it ends.</summary>
public interface IColliderUp : IColliderHandler
{
    void OnColliderUp();
}

/// <summary>Hears a press that began and ended on this node's collider, just before the release itself.</summary>
public interface IColliderTap : IColliderHandler
{
    void OnColliderTap();
}

/// <summary>Hears the pointer come over this node's collider, pressed or not.</summary>
public interface IColliderEnter : IColliderHandler
{
    void OnColliderEnter();
}

/// <summary>Hears the pointer leave this node's collider.</summary>
public interface IColliderExit : IColliderHandler
{
    void OnColliderExit();
}
