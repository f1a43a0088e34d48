/*
 * Answers two questions for the base class about a scene given by name: whether the banner is
 * visible there and at which edge or corner. StaticAwake creates the one instance at startup.
 */
using ZMR.Ads.Banners;
using static ZideridVelora.Common.SceneManagement.Scenes;

namespace ZideridVelora.Common.Advertising;

/// <summary>In which of the game's scenes the banner shows, and where.</summary>
internal sealed class SmallBannerLifecycle : SmallBannerAdLifecycle
{
    private static readonly Scenes[] not_allowed_scenes =
    [
        RateMeScene, BeachRace, ParkFootBall, InitCharacters, PicnicHiden, PoolWaterPistol,
        BeachMainLocationDecoration, PoolMainLocationDecoration, PicnicLocationDecoration, ParkLocationDecoration,
    ];

    private static readonly Scenes[] not_allowed_on_first_launch =
        [RateMeScene, Scenes.MainMenu, Scenes.StartMenu, Scenes.Locations, Scenes.Invitation];

    [Startup]
    internal static void StaticAwake()
    {
        AwakeStatic.Done();
        // No reference is kept here, so whatever sets the object to work has to happen during
        // construction.
        _ = new SmallBannerLifecycle();
    }

    /// <summary>
    /// On launch 1 Locations has no banner, and from launch 2 it does; BeachRace is in the first
    /// list and has none on either.
    /// </summary>
    protected override bool IsVisibleOnScene(string scene_name)
    {
        var scene = scene_name.ToEnum<Scenes>();
        return !not_allowed_scenes.Contains(scene)
            && !(not_allowed_on_first_launch.Contains(scene) && UsableItemStore.GetAppLauchCount() == 1);
    }

    /// <summary>
    /// Scenes without an entry get the bottom centre, so a new scene needs a line only if its
    /// banner belongs elsewhere.
    /// </summary>
    protected override AdPosition GetPositionOnScene(string scene_name) => scene_name.ToEnum<Scenes>() switch
    {
        PicnicJump or ParkRace => AdPosition.TopCenter,
        BeachRace_SelectJetSki or BeachDiverDressing or BeachCafe or ParkPinata or ParkClown or PoolDressing => AdPosition.BottomLeft,
        PicnicFlySnake or ParkCandles or BeachCandles or PicnicCandles or PoolCandles => AdPosition.BottomRight,
        _ => AdPosition.BottomCenter,
    };
}
