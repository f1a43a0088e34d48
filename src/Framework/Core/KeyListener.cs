using ZMR.SceneManagement;

namespace ZMR.Core;

/// <summary>Reports presses of the listed keys (Escape from the start), except during a scene transition.</summary>
public sealed class KeyListener : AgentObject<KeyListener>
{
    private readonly List<Key> keys_to_check = [Key.Escape];
    private SafeEvent<Action<Key>>? on_key_pressed;

    /// <summary>Every handler hears every listed key.</summary>
    public static event Action<Key> OnKeyPressed
    {
        add => CheckAgent().Change(listener => listener.on_key_pressed += value);
        remove => Instance?.Change(listener => listener.on_key_pressed -= value);
    }

    public static void AddKey(Key key, Action<Key>? handler = null) => CheckAgent().Change(listener =>
    {
        if (!listener.keys_to_check.Contains(key))
        {
            listener.keys_to_check.Add(key);
        }

        listener.on_key_pressed += handler;
    });

    public static void RemoveKey(Key key) => CheckAgent().Change(listener => listener.keys_to_check.Remove(key));

    protected override void OnUpdate()
    {
        for (var i = 0; i < keys_to_check.Count && !SceneLoaderBase.IsLoadingLevel(); i++)
        {
            if (Keyboard.WasPressed(keys_to_check[i]))
            {
                on_key_pressed.Invoke(keys_to_check[i]);
            }
        }
    }

    private void Change(Action<KeyListener> change)
    {
        change(this);
        Enabled = on_key_pressed && keys_to_check.Count > 0;
    }
}
