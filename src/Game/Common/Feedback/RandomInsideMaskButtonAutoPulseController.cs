/*
 * A routine picks a random visible button, waits until its pulsation ends, and picks again from
 * those visible by then. StartPulse ends an earlier routine first, so only one picks at a time.
 */
namespace ZideridVelora.Common.Feedback;

/// <summary>Pulses one button after another, at random, of those that a scrolled list shows.</summary>
internal sealed class RandomInsideMaskButtonAutoPulseController : Component
{
    /// <summary>
    /// These buttons need _infinitePlay off, because an endless pulsation would never hand the turn
    /// to the next.
    /// </summary>
    [Authored] internal List<ButtonAutoPulse> _pulseButtons = [];
    [Authored] internal Mask _mask;
    private Routine? _pulsing;

    public void StartPulse()
    {
        StopPulse();
        _pulsing = StartRoutine(Pulse());
    }

    public void StopPulse() => StopRoutine(_pulsing);

    private IEnumerator Pulse()
    {
        while (true)
        {
            var shown = _pulseButtons.FindAll(IsShown);
            if (shown.Count > 0)
                yield return Dice.Pick(shown).Play();
            // Without this wait the loop would spin forever within one frame when no button is
            // shown.
            yield return null;
        }
    }

    private bool IsShown(ButtonAutoPulse button)
    {
        // Clamping leaves a point unchanged only if it lies inside the mask, so the button's
        // position decides, not its edges.
        var position = button.Node.Position2D;
        return button.Node.IsActiveInHierarchy && _mask.RectNode.WorldRect.Clamp(position) == position;
    }
}
