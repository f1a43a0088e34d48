namespace ZMR.Views;

/// <summary>Turns clicks on its object into an event.</summary>
public class PointerClickHandler : PointerClickBase
{
    public event Action<PointerEvent>? click;

    public PointerClickHandler OnClick(Action<PointerEvent> handler)
    {
        click += handler;
        return this;
    }

    protected override void Click(PointerEvent pointer) => click?.Invoke(pointer);
}
