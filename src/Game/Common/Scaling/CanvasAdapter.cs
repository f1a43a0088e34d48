namespace ZideridVelora.Common.Scaling;

/// <summary>Makes the canvas on its node match the screen's width or height, whichever is the tighter.</summary>
internal sealed class CanvasAdapter : Component
{
    public void SetCanvasAspect()
    {
        var canvas = Node.Require<Canvas>();
        var isNarrow = ScalerExtrapolator.CurrentAspect < canvas.ReferenceSize.X / canvas.ReferenceSize.Y;
        canvas.Scaling = isNarrow ? CanvasScaling.MatchWidth : CanvasScaling.MatchHeight;
    }

    protected override void OnCreate() => SetCanvasAspect();
}
