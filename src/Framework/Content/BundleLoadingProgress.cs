namespace ZMR.Content;

/// <summary>Shows how far a pack has loaded, as a fill and in per cent.</summary>
public class BundleLoadingProgress : BundleBehaviour
{
    [Authored] public int bundle;
    [Authored] public Image? progress;
    [Authored] public Label? percent;

    protected float lastValue { get; set; }

    protected override void OnUpdate()
    {
        var value = BundlesManager.GetBundle(bundle).progress;
        if (value == lastValue)
            return;
        lastValue = value;
        progress?.Fill = value;
        percent?.Text = value == 1 ? " " : $"{(int)(value * 100)}%";
        if (value == 1)
            NextFrameCall.Add(OnDone);
    }

    protected virtual void OnDone()
    {
    }
}
