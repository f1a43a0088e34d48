/*
 * Fades the background from clear to about 0.39 opacity when enabled, joins the ordered views and
 * starts the prompt; disabling stops the prompt and leaves the views.
 */
using ZMR.Views;

namespace ZMR.RateMe;

/// <summary>The rate-me dialogue's veil: dims what is behind it, and speaks the prompt.</summary>
public sealed class PanelScript : Component, IOrderedView
{
    private const float VeilAlpha = 100f / 255;
    private const float DimSeconds = 1;

    [Authored] public int order;
    [Authored] public Image background;

    /// <summary>
    /// Zero scale hides the node but keeps it active, so OnDisable does not run and the prompt
    /// plays on.
    /// </summary>
    public void OnVisibilityChanged(bool visible) => Node.LocalScale = visible ? Vector3.One : Vector3.Zero;

    protected override void OnEnable()
    {
        StartRoutine(new DoSmoothInstruction(0, VeilAlpha, DimSeconds, alpha => background.Alpha = alpha));
        this.AddView(order);
        RateMeModule.PlaySound(true);
    }

    protected override void OnDisable()
    {
        RateMeModule.PlaySound(false);
        this.RemoveView();
    }
}
