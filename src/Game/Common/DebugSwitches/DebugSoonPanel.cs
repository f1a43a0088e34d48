/*
 * AddTo builds a card that slides in and out and holds this panel. Each showing starts a timer
 * that hides it again.
 */
namespace ZideridVelora.Common.DebugSwitches;

/// <summary>Says for a moment that a game isn't ready yet.</summary>
internal sealed class DebugSoonPanel : UIPanelBase
{
    private const float StaySeconds = 2;

    private Routine? _ieDelay;

    static DebugSoonPanel() => GameLoop.WasReset += () => Instance = null;

    /// <summary>
    /// A destroyed panel reads as null, so callers can rely on a plain null check.
    /// </summary>
    public static DebugSoonPanel? Instance { get => field.IsAlive() ? field : null; private set; }

    public static DebugSoonPanel AddTo(RectNode canvas)
    {
        var card = canvas.AddCard(new(260, 220), Anchor.Top, new(0, -160));
        card.AddIcon(UiArt.Clock, new(150));
        return card.AddSliding(new DebugSoonPanel(), hideBy: new(0, 360));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void PanelShown()
    {
        // Without this, a panel shown again after 1.5 seconds would be hidden 0.5 seconds later by
        // the old timer.
        StopRoutine(_ieDelay);
        _ieDelay = this.DelayedCall(StaySeconds, Hide);
    }
}
