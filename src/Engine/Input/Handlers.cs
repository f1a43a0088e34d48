namespace Engine.Input;

/// <summary>Finds and calls the enabled components that implement a handler interface.</summary>
internal static class Handlers
{
    /// <summary>The nearest node from <paramref name="node"/> upwards that handles <typeparamref name="T"/>.</summary>
    public static Node? Find<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsActiveAndEnabled)
                {
                    return node;
                }
            }
        }

        return null;
    }

    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class => node?.Notify(pointer, call);
}
