/*
 * Adds two conditions to the base class's choice of scenes for interstitials: a longer list of
 * excluded scenes on the first launch, and a switch in Buffer that can hold back the next one.
 */
namespace ZideridVelora.Common.Advertising;

/// <summary>After which of the game's scenes an interstitial may show.</summary>
[InitializeSceneOffer]
internal sealed class InterstitialAdsOffer : InterstitialAdsBaseOffer
{
    private static readonly string[] not_allowed_interstitial = [nameof(Scenes.RateMeScene), nameof(Scenes.InitCharacters)];

    private static readonly string[] not_allowed_interstitialFirstLauch =
        [.. not_allowed_interstitial, nameof(Scenes.MainMenu), nameof(Scenes.StartMenu), nameof(Scenes.Locations)];

    public override IReadOnlyCollection<string> ScenesList() => not_allowed_interstitial;

    /// <summary>
    /// The checks stop at the first refusal, so Buffer isn't asked when the first-launch list has
    /// already ruled the scene out.
    /// </summary>
    public override bool CanBeShown(string current_scene) =>
        !(UsableItemStore.GetAppLauchCount() == 1 && not_allowed_interstitialFirstLauch.Contains(current_scene))
        && !Buffer.IsNextInterDisabled()
        && base.CanBeShown(current_scene);
}
