/*
 * Sends its screen name to the analytics each time the step on the same node starts, listening
 * only while this component is enabled.
 */
namespace ZideridVelora.Party.Cake.Steps;

/// <summary>Reports a screen whenever the step on its node starts.</summary>
internal sealed class CakeAnalyticEventOnStateStart : Component
{
    [Authored] internal string _sceneMessage = "";

    private BaseCreatorCakeState Step => field ??= Node.Require<BaseCreatorCakeState>();

    /// <summary>
    /// Named("Cream") reports the screen CookingCake_Cream.
    /// </summary>
    public static CakeAnalyticEventOnStateStart Named(string step) => new() { _sceneMessage = $"CookingCake_{step}" };

    protected override void OnEnable() => Step.OnLocalStateStarted += Send;

    protected override void OnDisable() => Step.OnLocalStateStarted -= Send;

    private void Send(BaseCreatorCakeState step) => AwakeSceneAnalytics.LogScreen(_sceneMessage);
}
