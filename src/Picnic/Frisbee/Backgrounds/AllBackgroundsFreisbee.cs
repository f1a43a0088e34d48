/*
 * Passes one fade request on to each listed panel, and is reached through Instance, which is set
 * on creation and cleared on destruction.
 */
namespace ZideridVelora.Picnic.Frisbee.Backgrounds;

/// <summary>The park's background panels together, for the tutorial to dim and brighten.</summary>
internal sealed class AllBackgroundsFreisbee : Component
{
    [Authored] internal List<BackGroundFrisbee> _backGroundFrisbees = [];

    public static AllBackgroundsFreisbee? Instance { get; private set; }

    public void DoFade() => _backGroundFrisbees.ForEach(panel => panel.DoFade());

    public void UnFade(float seconds) => _backGroundFrisbees.ForEach(panel => panel.UnFade(seconds));

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // A newer instance may have taken over already, and its registration must stay.
        if (Instance == this)
            Instance = null;
    }
}
