namespace Engine.Input;

/// <summary>Finds and calls the enabled components that implement a handler interface.</summary>
internal static class Handlers
{
    private static readonly Dictionary<Type, PointerEventKind> Kinds = new()
    {
        [typeof(IPointerDown)] = PointerEventKind.Down,
        [typeof(IPointerUp)] = PointerEventKind.Up,
        [typeof(IPointerClick)] = PointerEventKind.Click,
        [typeof(IPointerEnter)] = PointerEventKind.Enter,
        [typeof(IPointerExit)] = PointerEventKind.Exit,
        [typeof(IPointerMove)] = PointerEventKind.Move,
        [typeof(IBeginDrag)] = PointerEventKind.BeginDrag,
        [typeof(IDrag)] = PointerEventKind.Drag,
        [typeof(IEndDrag)] = PointerEventKind.EndDrag,
        [typeof(IDrop)] = PointerEventKind.Drop,
        [typeof(IWheel)] = PointerEventKind.Wheel,
    };

    // Events don't nest deeply, so one spare list a level of nesting will do.
    private static readonly Stack<List<Component>> _spareLists = [];

    /// <summary>Looks a kind up once, as the first event that is sent does.</summary>
    internal static void CompileAhead() => _ = Kinds[typeof(IPointerClick)];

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

    /// <summary>
    /// Every handler that is enabled as the event arrives hears it, even if one before it switches the node off: a button
    /// that closes its own panel still clicks.
    /// </summary>
    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        if (node is null)
        {
            return;
        }

        var receivers = _spareLists.TryPop(out var spare) ? spare : [];
        foreach (var component in node.Components)
        {
            if (component is T && component.IsActiveAndEnabled)
            {
                receivers.Add(component);
            }
        }

        if (receivers.Count > 0)
        {
            Pointers.ReportSending(node, KindOf<T>.Value, pointer);
        }

        foreach (var receiver in receivers)
        {
            if (!receiver.IsDestroyed)
            {
                Log.Guard(static s => s.call((T)(object)s.receiver, s.pointer), (call, receiver, pointer), receiver);
            }
        }

        receivers.Clear();
        _spareLists.Push(receivers);
    }

    private static class KindOf<T>
    {
        public static readonly PointerEventKind Value = Kinds[typeof(T)];
    }
}
