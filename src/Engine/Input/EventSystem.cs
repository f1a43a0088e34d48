namespace Engine.Input;

/// <summary>The scene's switch for pointer events, and the keeper of the selected node. Made when first asked for.</summary>
public sealed class EventSystem : Component
{
    private static EventSystem? _current;

    private Node? _selected;

    public static EventSystem Current => Ensure();

    /// <summary>The node that has the keyboard. A press anywhere else clears it.</summary>
    public Node? Selected
    {
        get => _selected.IsAlive() ? _selected : null;
        set => _selected = value;
    }

    internal static bool IsOn => !_current.IsAlive() || _current.IsActiveAndEnabled;

    public static EventSystem Ensure() => _current.IsAlive() ? _current : _current = Node.Create("EventSystem").Add(new EventSystem());

    internal static void DeselectUnless(Node? pressed)
    {
        if (_current is not null && _current._selected != pressed)
        {
            _current._selected = null;
        }
    }

    internal static void Reset() => _current = null;

    protected override void OnCreate()
    {
        if (!_current.IsAlive())
        {
            _current = this;
        }
    }
}
