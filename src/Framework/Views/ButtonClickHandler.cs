namespace ZMR.Views;

/// <summary>The base of components that give the button on their object its job.</summary>
public abstract class ButtonClickHandler : UiComponent
{
    [Authored] public bool center_pivot = true;

    protected Button button => Node.Require<Button>();

    protected override void OnCreate()
    {
        button.Clicked += OnButtonClick;
        RectNode.PrepareControl(center_pivot);
    }

    protected abstract void OnButtonClick();
}
