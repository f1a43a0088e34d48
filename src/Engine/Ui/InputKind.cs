namespace Engine.Ui;

/// <summary>What an input field accepts.</summary>
public enum InputKind
{
    Text,
    Integer,

    /// <summary>Digits, shown as dots.</summary>
    Pin,
}
