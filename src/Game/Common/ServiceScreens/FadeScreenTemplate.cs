using ZideridVelora.Common.Preloading;

namespace ZideridVelora.Common.ServiceScreens;

/// <summary>The overlay of transitions: wrapping paper, on which a long load shows a cake, a bar and a percentage.</summary>
internal static class FadeScreenTemplate
{
    [Asset(ServiceFade.prefab_path)]
    internal static Node Create()
    {
        // The wipe shows the same paper as the background, so showing it whole during a load changes nothing.
        var root = new RectNode(ServiceFade.prefab_path) { Anchor = Anchor.Fill, SizeDelta = Vector2.Zero };
        root.With(new Image { Sprite = ServiceArt.Curtain, IsTiled = true }).With(new ScreenCover())
            .With(new CanvasGroup { Alpha = 0 }).With(new ServiceFade());
        root.AddCurtain().Filled(FillMode.FromLeft).Named("Wipe").Inactive();
        AddCakeRing(AddView(root, "Ring"));
        AddBar(AddView(root, "Bar"));
        AddView(root, "Percent").AddText("", TextStyles.Caption, new(400, 80), at: new(0, -320)).With(new LoadingPercent());
        AddView(root, "First load").AddLoadingTitle();
        return root;
    }

    private static RectNode AddView(RectNode root, string name) => root.AddPanel(name).With(new AppearLate()).Inactive();

    private static void AddCakeRing(RectNode view)
    {
        var middle = new Vector2(0, 110);
        view.AddIcon(UiArt.Disc, new(400), middle).Tinted(Palette.Cream);
        view.AddFillRing(Tone.Yellow, at: middle, size: 470).Bar.With(new LoadingIndicator());
        view.AddIcon(PropArt.Cake, new(220), middle);
    }

    private static void AddBar(RectNode view)
    {
        // The bar keeps its round ends even when it is empty, by reaching beyond its room on both sides.
        const float EndRoom = 44;
        var room = view.AddImage(UiArt.Bar, at: new(0, -220), size: new(760, 80)).Node
            .AddRect("Room", Anchor.Fill, size: new(-24 - EndRoom, -36));
        room.AddImage(UiArt.BarFill(Tone.Pink), Anchor.Fill, size: new(EndRoom, 0)).With(new LoadingProgressRect());
    }
}
