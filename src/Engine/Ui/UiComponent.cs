namespace Engine.Ui;

/// <summary>A component that lives on a <see cref="RectNode"/>.</summary>
public abstract class UiComponent : Component
{
    public RectNode RectNode =>
        Node as RectNode ?? throw new InvalidOperationException($"{GetType().Name} on '{Node.Name}' needs a RectNode.");
}
