namespace Engine.Ui;

/// <summary>Lets only one of its toggles be on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether a click may switch off the toggle that is on.</summary>
    [Authored] public bool AllowsNone { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public Toggle? Selected => _toggles.Find(toggle => toggle.IsOn);

    internal void Join(Toggle toggle)
    {
        if (toggle.IsOn && Selected is { } other && other != toggle)
        {
            other.IsOn = false;
        }

        if (!_toggles.Contains(toggle))
        {
            _toggles.Add(toggle);
        }
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);
}
