/*
 * Shrinks the shelf and its tiles whenever it is hidden and grows them back as it starts to show;
 * the slide comes from the base class.
 */
namespace ZideridVelora.Park.Juice.Shelves;

/// <summary>A shelf that swells as it slides in, while its tiles pop up.</summary>
internal sealed class Panel : UIPanelBase
{
    private const float HiddenScale = 0.7f;
    private const float DurationOfPanelObjScale = 1.2f;
    private const float DurationOfMoveTween = 1;

    [Authored] internal List<Node> _panelObjects = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        // Takes the hidden pose at creation, so that the first showing has something to grow from.
        PanelHidden();
    }

    protected override void PanelStartShowing()
    {
        PanelObj.ScaleTo(1, DurationOfMoveTween);
        _panelObjects.ForEach(frame => frame.ScaleTo(1, DurationOfPanelObjScale));
    }

    protected override void PanelHidden()
    {
        PanelObj.LocalScale = new(HiddenScale);
        _panelObjects.ForEach(frame => frame.LocalScale = Vector3.Zero);
    }
}
