/*
 * Edits a string at its end while the field's node is the event system's selection. A press starts
 * the edit, OnUpdate then feeds typed characters through Type into Text, and Show copies the state
 * to the label and placeholder. Losing the selection ends the edit on the next update, which is
 * how a press on another field closes this one.
 */
namespace Engine.Ui;

/// <summary>A line of text that is typed at its end. A press gives it the keyboard; Enter or a press elsewhere ends the edit.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 0.5f;

    [Authored] private string _text = "";
    private bool _showsCaret;

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    [Authored] public Label Label { get; set; }

    /// <summary>Active only while the field is empty and not being edited.</summary>
    [Authored] public Node? Placeholder { get; set; }

    [Authored] public InputKind Kind { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    [Authored] public int MaxLength { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            if (value != _text)
            {
                // The label is up to date before Changed is raised.
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(string text)
    {
        _text = text;
        Show();
    }

    public void BeginEdit()
    {
        EventSystem.Current.Selected = Node;
        IsEditing = true;
        Show();
    }

    public void EndEdit()
    {
        if (!IsEditing)
        {
            return;
        }

        IsEditing = false;
        // Another node may have been selected by now, and clearing that would end its edit too.
        if (EventSystem.Current.Selected == Node)
        {
            EventSystem.Current.Selected = null;
        }

        Show();
        EditEnded?.Invoke(_text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable)
        {
            BeginEdit();
        }
    }

    protected override void OnStart() => Show();

    /// <summary>
    /// Drops the edit without raising EditEnded.
    /// </summary>
    protected override void OnDisable() => IsEditing = false;

    protected internal override void OnUpdate()
    {
        if (!IsEditing)
        {
            return;
        }

        // Typing is handled before Enter, so characters from the same frame are part of what
        // EditEnded reports.
        foreach (var character in Keyboard.TypedText)
        {
            Type(character);
        }

        if (Keyboard.WasPressed(Key.Backspace) && _text.Length > 0)
        {
            // A character outside the basic plane, such as an emoji, is a surrogate pair and loses
            // both halves.
            Text = _text[..^(char.IsLowSurrogate(_text[^1]) ? 2 : 1)];
        }

        if (Keyboard.WasPressed(Key.Enter) || EventSystem.Current.Selected != Node)
        {
            EndEdit();
        }
        else if (_showsCaret != (Clock.RealTime % (2 * BlinkSeconds) < BlinkSeconds))
        {
            _showsCaret = !_showsCaret;
            Show();
        }
    }

    private void Type(char character)
    {
        // Filters typing only; text set from code skips these checks and MaxLength. For an
        // integer, "-5" can be typed but "5-" cannot.
        var fits = Kind switch
        {
            InputKind.Pin => char.IsAsciiDigit(character),
            InputKind.Integer => char.IsAsciiDigit(character) || (character == '-' && _text.Length == 0),
            _ => !char.IsControl(character),
        };
        if (fits && (MaxLength == 0 || _text.Length < MaxLength))
        {
            Text += character;
        }
    }

    private void Show()
    {
        Label?.Text = Kind == InputKind.Pin ? new string('•', _text.Length) : _text;
        Label?.ShowsCaret = IsEditing && _showsCaret;
        Placeholder?.Active = _text.Length == 0 && !IsEditing;
    }
}
