namespace ZideridVelora.Common.Preloading;

/// <summary>The look of the scenes in which the player only waits.</summary>
internal static class LoadingScreens
{
    /// <summary>Returns the canvas, which has room for a bar at its foot.</summary>
    public static RectNode AddLoadingScreen(this SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddPark();
        scene.AddBunting(new(-9, 4.9f), new(9, 4.9f));
        scene.AddBalloons(new(-6.2f, -4.2f));
        scene.AddSprite(PropArt.GiftTeal, new(-6.2f, -4.6f), order: 5);
        scene.AddSprite(PropArt.Cake, new(6, -4.4f));
        var canvas = scene.AddCanvas().RectNode;
        canvas.AddImage(UiArt.Logo, at: new(0, 110)).Bobbing(y: 10);
        canvas.AddText("", TextStyles.Caption, new(460, 90), at: new(110, -280)).Aligned(TextAnchor.MiddleLeft)
            .With(new InitCharactersUIText { _defText = LocalizationManager.GetString("loading", "Loading") });
        return canvas;
    }
}
