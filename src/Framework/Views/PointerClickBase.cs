namespace ZMR.Views;

/// <summary>Acts on a click, unless a control on the same object is switched off.</summary>
public abstract class PointerClickBase : Component, IPointerClick
{
    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Node.Get<Control>() is not { Interactable: false })
        {
            Click(pointer);
        }
    }

    protected abstract void Click(PointerEvent pointer);
}
