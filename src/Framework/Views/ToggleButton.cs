namespace ZMR.Views;

/// <summary>The base of components that give the toggle on their object its job.</summary>
public abstract class ToggleButton : UiComponent
{
    [Authored] public bool center_pivot = true;

    protected Toggle toggle => Node.Require<Toggle>();

    public void SetToggle(bool param) => toggle.IsOn = param;

    protected override void OnCreate()
    {
        toggle.Changed += OnValueChanged;
        RectNode.PrepareControl(center_pivot);
    }

    protected abstract void OnValueChanged(bool val);
}
