using ZideridVelora.Common.Tutorials.Steps;
using ZideridVelora.Party.Invitation.Companions;
using ZideridVelora.Party.Invitation.Panels;

namespace ZideridVelora.Party.Invitation.Scene;

/// <summary>What the hand shows a child who is waiting.</summary>
internal static class InvitationGestures
{
    private const float IdleSeconds = 3;
    private const float StrokeSeconds = 2.2f;

    private static readonly Vector2[] _squiggle = [new(2, 0.5f), new(-2, 0), new(1.8f, -1), new(-1.8f, -1.8f)];

    public static T Hinting<T>(this T step, Func<TutorialPrimitiveBase?> gesture) where T : InvitationDecorState =>
        step.With(new InvitationStepHint { _gesture = gesture, _updateTime = IdleSeconds, _abortOnClick = true });

    /// <summary>Taps the first button of whichever of the panels is open.</summary>
    public static TutorialPrimitiveBase? TapShelf(params IEnumerable<UIPanelBase> panels) =>
        panels.FirstOrDefault(panel => panel.IsShown)?.Node.GetInChildren<UIButtonBase>() is { } button ? TapOn(button) : null;

    public static TutorialPrimitiveBase Rub() => new Wipe(Vector2.Zero).SetLoops(2);

    /// <summary>Takes a tool from where it waits, and goes to and fro over the card.</summary>
    public static TutorialPrimitiveBase Sweep(Vector2 grip) => new DragNDrop([grip, .. _squiggle], StrokeSeconds, PathType.CatmullRom);

    /// <summary>First a pencil, then a stroke, then OK.</summary>
    public static TutorialPrimitiveBase? Draw(UIPanelBase pencils, InvitationPanelButtonOK ok, Invitation card)
    {
        if (card.Node.GetInChildren<PaintAction>() is null)
            return TapShelf(pencils);
        return card.Node.GetInChildren<LineRenderer>() is null
            ? new DragNDrop(_squiggle, StrokeSeconds, PathType.CatmullRom)
            : TapOn(ok);
    }

    private static Tap TapOn(UIButtonBase button) => new Tap(button.Node).SetLoops(2);
}
