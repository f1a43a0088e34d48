/*
 * Keeps two bit masks, one bit a button, from which presses and releases are worked out;
 * BeginFrame must clear the changes before a frame's Set calls.
 */
namespace Engine.Input;

/// <summary>Up to 64 buttons: which are held, and which changed in this frame.</summary>
internal struct ButtonStates
{
    private ulong _held;
    private ulong _changed;

    public readonly bool AnyPressed => (_held & _changed) != 0;

    public readonly bool IsHeld(int button) => (_held >> button & 1) != 0;

    public readonly bool HasChanged(int button) => (_changed >> button & 1) != 0;

    public readonly bool WasPressed(int button) => HasChanged(button) && IsHeld(button);

    public readonly bool WasReleased(int button) => HasChanged(button) && !IsHeld(button);

    public void Set(int button, bool held)
    {
        if (held == IsHeld(button))
            return;
        _held ^= 1UL << button;
        _changed |= 1UL << button;
    }

    public void BeginFrame() => _changed = 0;

    /// <summary>
    /// The right side is read before either field is written, so held 0b101 becomes changed 0b101
    /// and counts as released.
    /// </summary>
    public void ReleaseAll() => (_changed, _held) = (_changed | _held, 0);
}
