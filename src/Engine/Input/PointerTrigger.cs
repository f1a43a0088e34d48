/*
 * Lets code attach callbacks to a node's pointer events without writing a handler class. Each
 * interface method maps its event to a PointerEventKind and calls Raise, which runs whatever On
 * has stored in that kind's slot. The slots are shared by On, Off, Clear and Raise.
 */
namespace Engine.Input;

/// <summary>Passes a node's pointer events to callbacks. It takes every kind, so none reaches the nodes above.</summary>
public sealed class PointerTrigger : Component,
    IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit, IPointerMove, IBeginDrag, IDrag, IEndDrag, IDrop, IWheel
{
    /// <summary>
    /// The kind's number is the index, so Wheel must stay the last kind: its value 10 makes 11
    /// slots, all null at first.
    /// </summary>
    [Authored] private List<Action<PointerEvent>?> _callbacks = [.. new Action<PointerEvent>?[(int)PointerEventKind.Wheel + 1]];

    public PointerTrigger On(PointerEventKind kind, Action<PointerEvent> callback)
    {
        // Callbacks add up and run in the order added; one added twice runs twice.
        _callbacks[(int)kind] += callback;
        return this;
    }

    /// <summary>
    /// Takes away one matching callback; removing the last leaves the slot null.
    /// </summary>
    public void Off(PointerEventKind kind, Action<PointerEvent> callback) => _callbacks[(int)kind] -= callback;

    public void Clear(PointerEventKind kind) => _callbacks[(int)kind] = null;

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Raise(PointerEventKind.Down, pointer);

    void IPointerUp.OnPointerUp(PointerEvent pointer) => Raise(PointerEventKind.Up, pointer);

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Raise(PointerEventKind.Click, pointer);

    void IPointerEnter.OnPointerEnter(PointerEvent pointer) => Raise(PointerEventKind.Enter, pointer);

    void IPointerExit.OnPointerExit(PointerEvent pointer) => Raise(PointerEventKind.Exit, pointer);

    void IPointerMove.OnPointerMove(PointerEvent pointer) => Raise(PointerEventKind.Move, pointer);

    void IBeginDrag.OnBeginDrag(PointerEvent pointer) => Raise(PointerEventKind.BeginDrag, pointer);

    void IDrag.OnDrag(PointerEvent pointer) => Raise(PointerEventKind.Drag, pointer);

    void IEndDrag.OnEndDrag(PointerEvent pointer) => Raise(PointerEventKind.EndDrag, pointer);

    void IDrop.OnDrop(PointerEvent pointer) => Raise(PointerEventKind.Drop, pointer);

    void IWheel.OnWheel(PointerEvent pointer) => Raise(PointerEventKind.Wheel, pointer);

    /// <summary>
    /// An empty slot does nothing.
    /// </summary>
    private void Raise(PointerEventKind kind, PointerEvent pointer) => _callbacks[(int)kind]?.Invoke(pointer);
}
