/*
 * Tests when the small banner is visible and where it sits, depending on blockers, scene
 * overrides, the scene's name and the launch number. Test ads are switched on before each case,
 * and the tests read the result back from AdsManager through Shown.
 */
using ZideridVelora.Common.Advertising;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.Usables;
using ZMR.Ads;
using ZMR.Offline;

namespace ZideridVelora.Tests.Common.Advertising;

public sealed class BannerTests : EngineTest
{
    public BannerTests() => OfflineSettings.Current.TestAds = true;

    /// <summary>
    /// A banner of zero height counts as hidden, so null stands for no banner whatever position the
    /// manager still reports.
    /// </summary>
    private static AdPosition? Shown => AdsManager.GetBannerSizeInPX().Y > 0 ? AdsManager.GetAdPos() : null;

    [Fact]
    public void TheLastBannerComesBackInItsPlaceWhenNothingBlocksIt()
    {
        Compose(scene => scene.AddSmallBannerHolder());
        // The banner is requested before the manager exists, so the request has to be remembered
        // and carried out once the manager is up.
        SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, AdPosition.TopRight);
        AdsManager.CreateManager();
        Step(2);
        Assert.Equal(AdPosition.TopRight, Shown);

        var panel = Node.Create("Panel");
        SmallBannerSwitcher.AddBlocker(panel);
        // This hide keeps the last banner for a later return, which the blocker alone then
        // prevents. HideAllAndNullLast below forgets it, so the same retry shows nothing.
        SmallBannerSwitcher.HideAllAndDontNullLast();
        SmallBannerSwitcher.TryLastBannerShow();
        Assert.Null(Shown);

        SmallBannerSwitcher.RemoveBlocker(panel);
        SmallBannerSwitcher.TryLastBannerShow();
        Assert.Equal(AdPosition.TopRight, Shown);

        SmallBannerSwitcher.HideAllAndNullLast();
        SmallBannerSwitcher.TryLastBannerShow();
        Assert.Null(Shown);
    }

    [Fact]
    public void AnOverrideWithoutVisibilityOnlyMovesTheBanner()
    {
        // On the second launch StartMenu shows a banner, which gives the first override something
        // to move.
        Prefs.SetInt(UsableItemStore.LaunchKey, 2);
        Compose(_ => { }, "StartMenu");
        SmallBannerLifecycle.StaticAwake();
        AdsManager.CreateManager();

        SceneLoader.OverrideBannerSettings(null, AdPosition.TopLeft);
        Assert.Equal(AdPosition.TopLeft, Shown);
        SceneLoader.OverrideBannerSettings(false, AdPosition.TopRight);
        Assert.Null(Shown);
        // A null visibility keeps the current state: the hidden banner stays hidden even though a
        // new position is given.
        SceneLoader.OverrideBannerSettings(null, AdPosition.BottomLeft);
        Assert.Null(Shown);
        SceneLoader.OverrideBannerSettings(true, AdPosition.TopCenter);
        Assert.Equal(AdPosition.TopCenter, Shown);
    }

    [Theory]
    [InlineData("StartMenu", 1, null)]
    [InlineData("StartMenu", 2, AdPosition.BottomCenter)]
    [InlineData("ParkFootBall", 2, null)]
    [InlineData("ParkRace", 1, AdPosition.TopCenter)]
    [InlineData("InitScene", 2, null)]
    public void EachSceneHasItsRule(string scene, int launch, AdPosition? expected)
    {
        // The launch number and the scene must be in place before the lifecycle starts and the
        // manager is created.
        Prefs.SetInt(UsableItemStore.LaunchKey, launch);
        Compose(_ => { }, scene);
        SmallBannerLifecycle.StaticAwake();

        AdsManager.CreateManager();

        Assert.Equal(expected, Shown);
    }
}
