/*
 * Builds the title and attaches the components that run it. SceneLoaderProgress drives the bar and
 * its percentage, while LoadAnimationCtrl shows one of each moving and still pair and picks the
 * animator's state through ShowType. The clips in Motion find their nodes by path from the view,
 * so the names given here and the paths there must change together.
 */
using ZideridVelora.Common.ServiceScreens;

namespace ZideridVelora.Common.Preloading;

/// <summary>The title that fills the first, long load. On later loads it folds away and leaves the plain loading views.</summary>
internal static class LoadingTitle
{
    /// <summary>
    /// Order decides the place: even indices go left, odd ones right, and each two make a row.
    /// </summary>
    private static readonly string[] Balloons =
        [PropArt.BalloonPink, PropArt.BalloonStar, PropArt.BalloonTeal, PropArt.BalloonYellow, PropArt.BalloonHeart, PropArt.BalloonViolet];

    public static void AddLoadingTitle(this RectNode view)
    {
        // The overlay's own paper lies under the title, so the title needs none of its own.
        var title = view.AddPanel("Title");
        title.AddIcon(UiArt.Rays, new(1500), new(0, 90)).Tinted(Color.White.WithAlpha(0.35f)).Named("Rays");
        var bar = title.AddFillBar(Tone.Pink, at: new(0, -330), width: 760);
        var percent = title.AddText("", TextStyles.Caption, new(400, 80), at: new(0, -430));
        view.Add(new SceneLoaderProgress { _progressBar = view.Add(new SceneLoaderProgressBar { _imageBar = bar.Bar, _text = percent }) });
        // Both nodes of a pair stand at the same place, so only one of them may be active;
        // LoadAnimationCtrl sets them to opposite values. Only the moving logo is named "Logo",
        // the path that the clip scales.
        view.Add(new LoadAnimationCtrl
        {
            obj_Particles_anim = AddBalloons(title, moving: true),
            obj_Confetti_static = AddBalloons(title, moving: false),
            _logoAnimated = AddCakes(title, "Cakes"),
            _logoStatic = AddCakes(title, "Still cakes"),
            obj_LogoName_anim = title.AddImage(UiArt.Logo, at: new(0, 90)).Named("Logo").Node,
            obj_Logo_PartyOrvina_static = title.AddImage(UiArt.Logo, at: new(0, 90)).Node,
            obj_Animator = view.AddAnimator(Motion()),
        });
    }

    private static Node AddBalloons(RectNode title, bool moving)
    {
        var group = title.AddPanel("Balloons");
        foreach (var (index, picture) in Balloons.Index())
        {
            // Index 3 gives side 1 and row 1, so x is 680 and y is 80. The middle row stands 70
            // further out than the other two.
            var (side, row) = (index % 2 * 2 - 1, index / 2);
            var balloon = group.AddIcon(picture, new(210), new(side * (610 + row % 2 * 70), 330 - row * 250));
            // Periods run from 2 to 3.5 seconds, so the balloons do not bob in step.
            if (moving)
                balloon.Bobbing(y: 18, seconds: 2 + index * 0.3f);
        }
        return group;
    }

    private static Node AddCakes(RectNode title, string name)
    {
        // The name tells the two groups apart for the animator: the clip moves "Title/Cakes" and
        // leaves "Title/Still cakes" alone.
        var group = title.AddRect(name, at: new(0, -320));
        group.AddIcon(PropArt.Cupcake, new(150), new(-480, 0));
        group.AddIcon(PropArt.GiftTeal, new(150), new(480, 0));
        return group;
    }

    private static AnimatorGraph Motion()
    {
        var graph = new AnimatorGraph();
        graph.State(new Clip("First", 1.6f, loops: true)
                .Scale("Title/Logo", (0, 1), (0.8f, 1.05f))
                .Turn("Title/Rays", (0, -4), (0.8f, 4))
                .MoveY("Title/Cakes", (0, 0), (0.4f, 16), (0.8f, 0), (1.2f, 16)))
            .When(animator => animator.GetInteger(LoadAnimationCtrl.ShowType) == 1, "Later", 0);
        // Holds the whole title, bar included, at scale zero. LoadAnimationCtrl asks for this
        // state on every load after the first, and the graph has no way back from it.
        graph.State(new Clip("Later", 1, loops: true).Scale("Title", (0, 0)));
        return graph;
    }
}
