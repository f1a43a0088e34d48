/*
 * Holds an on/off state that clicks, IsOn and SetSilently change through Set, which also updates
 * the mark and switches off the rest of the group. The toggle joins its group when enabled and
 * leaves it when destroyed or given another, so a disabled one stays a member.
 */
namespace Engine.Ui;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control, IPointerClick
{
    [Authored] private bool _isOn;

    public Toggle() => PressedScale = 0.95f;

    public event Action<bool>? Changed;

    /// <summary>Like <see cref="Changed"/>, for wiring that a copy keeps.</summary>
    [Authored] public Action<bool>? Action { get; set; }

    /// <summary>Active only while the toggle is on.</summary>
    [Authored] public Node? Mark { get; set; }

    [Authored]
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            if (IsActiveAndEnabled)
            {
                value?.Join(this);
            }
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetSilently(bool isOn) => Set(isOn, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        // In a group without AllowsNone, a click on the toggle that is on does nothing.
        if (IsUsable && (!_isOn || Group is null or { AllowsNone: true }))
        {
            IsOn = !_isOn;
        }
    }

    protected override void OnEnable()
    {
        Group?.Join(this);
        ShowMark();
    }

    protected override void OnDestroy() => Group?.Leave(this);

    private void Set(bool isOn, bool notify)
    {
        if (isOn == _isOn)
        {
            return;
        }

        _isOn = isOn;
        ShowMark();
        if (isOn && Group is { } group)
        {
            // Runs over a copy, since handlers called by the others may change the group. The
            // others get false and so skip this branch, which ends the recursion; their events
            // come before this toggle's.
            foreach (var other in group.Toggles.Where(other => other != this).ToArray())
            {
                other.Set(false, notify);
            }
        }

        if (notify)
        {
            Action?.Invoke(isOn);
            Changed?.Invoke(isOn);
        }
    }

    private void ShowMark() => Mark?.Active = _isOn;
}
