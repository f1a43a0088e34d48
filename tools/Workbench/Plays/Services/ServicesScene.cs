/*
 * Composes a small scene for trying the ads, whose nodes play-throughs find by the names given
 * here. Tapping the gift stops the clock and asks for a rewarded ad, and both of its callbacks end
 * in Resume. The corner buttons reload the scene by its own name and move the banner to the top.
 */
namespace Workbench.Plays.Services;

/// <summary>A gift that an ad unlocks, a ball that keeps clear of the banner, and the door to the developer menu.</summary>
[Scene(Name)]
internal sealed class ServicesScene : SceneDefinition
{
    public const string Name = "Services";

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddBeach();
        scene.AddSmallBannerHolder();
        scene.AddSprite(PropArt.BeachBall, at: new(-4, -1)).Named("Ball").With(new CircleCollider { Radius = 0.6f })
            .With(new MouseDragClamp()).Node.AddDrag();

        var canvas = scene.AddCanvas().RectNode;
        var tile = canvas.AddTile(PropArt.GiftViolet, size: 280);
        var badge = tile.Button.Named("Locked gift").Node.AddIcon(UiArt.VideoBadge, new(110), anchor: Anchor.TopRight).Named("Badge");
        tile.Button.Action = () =>
        {
            Clock.Scale = 0;
            AdsManager.ShowRewardedAd(() => Resume(isUnlocked: true), () => Resume(isUnlocked: false));
        };
        canvas.AddCornerButton(Icons.Replay, Tone.Orange, Anchor.TopLeft, onClick: () => SceneLoader.SwitchToScene(Name)).Named("Again");
        canvas.AddCornerButton(Icons.Up, Tone.Violet, Anchor.TopRight, onClick: ShowOwnBanner).Named("Own banner");
        canvas.AddHiddenMenuCorner();

        // Either outcome must restart the clock, or the scene would stay frozen. A watched ad
        // gives (1, false) and hides the badge; one closed early gives (1, true) and keeps it.
        void Resume(bool isUnlocked) => (Clock.Scale, badge.Node.Active) = (1, !isUnlocked);
    }

    private static void ShowOwnBanner() => SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, AdPosition.TopCenter);
}
