using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>What nodes and components share: they can be destroyed, and references to them outlive that.</summary>
public abstract class SceneObject
{
    private CancellationTokenSource? _lifetime;

    /// <summary>True from the moment of <see cref="Destroy()"/>. Reading a destroyed object is harmless.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Cancelled when the object has been destroyed.</summary>
    public CancellationToken DestroyToken => IsDestroyed ? new(canceled: true) : (_lifetime ??= new()).Token;

    /// <summary>Disables the object now; it gets its destroy hook and leaves its parent at the end of the frame.</summary>
    public abstract void Destroy();

    /// <summary>Destroys the object after a delay in scaled seconds.</summary>
    public void Destroy(float delay) => DelayedCalls.Add(this, Destroy, delay, realTime: false, cancellable: false);

    internal abstract void FinishDestroy();

    private protected void EndLifetime() => Log.Guard(static lifetime => lifetime?.Cancel(), _lifetime, this);
}

public static class SceneObjectExtensions
{
    /// <summary>False for null and for a destroyed node or component, also behind an interface.</summary>
    public static bool IsAlive([NotNullWhen(true)] this object? target) => target is not (null or SceneObject { IsDestroyed: true });

    /// <summary>The object, or null once it is destroyed: <c>_target.OrNull()?.Hide()</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : class => target.IsAlive() ? target : null;
}
