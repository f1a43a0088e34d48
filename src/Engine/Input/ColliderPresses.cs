/*
 * Compares the collider under the pointer with the remembered ones and sends exit and enter first,
 * then down or drag, then tap and up.
 */
namespace Engine.Input;

/// <summary>Sends the first pointer's presses to the collider under it.</summary>
internal sealed class ColliderPresses
{
    private Node? _hovered;
    private Node? _pressed;

    public void Update(Vector2 position, bool wentDown, bool isHeld, bool cancelled)
    {
        // A cancelled press finds nothing here, so its release brings an up without a tap.
        var over = cancelled ? null : Pointers.ColliderAt(position);
        if (over != _hovered)
        {
            _hovered?.Notify<IColliderExit>(static handler => handler.OnColliderExit());
            _hovered = over;
            over?.Notify<IColliderEnter>(static handler => handler.OnColliderEnter());
        }

        if (wentDown)
        {
            // Ends a press still remembered with an up but no tap.
            Release(over: null);
            _pressed = over;
            if (over is not null)
            {
                Pointers.ReportPressingCollider(over);
            }

            over?.Notify<IColliderDown>(static handler => handler.OnColliderDown());
        }
        else if (isHeld)
        {
            _pressed?.Notify<IColliderDrag>(static handler => handler.OnColliderDrag());
        }

        if (!isHeld)
        {
            Release(over);
        }
    }

    public void HandTo(Node node) => _pressed = node;

    private void Release(Node? over)
    {
        // Cleared before the handlers run, so a node that one of them passes to HandTo isn't wiped
        // afterwards.
        var pressed = _pressed;
        _pressed = null;
        if (pressed == over)
        {
            pressed?.Notify<IColliderTap>(static handler => handler.OnColliderTap());
        }

        pressed?.Notify<IColliderUp>(static handler => handler.OnColliderUp());
    }
}
