namespace ZMR.RateMe;

/// <summary>Writes the rate-me prompt into the label on its node.</summary>
public sealed class TextScript : Component
{
    [Authored] public string localizationKey = RateMeModule.audioFileZMRName;

    protected override void OnEnable() => Node.Get<Label>()?.Text = RateMeModule.GetLocalisedText(localizationKey);
}
