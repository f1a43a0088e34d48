using ZideridVelora.Common.Preloading;

namespace Workbench.Plays.Menus;

/// <summary>Watches the loading screen of a real launch fill its bar, make the tablet and go on to the main menu.</summary>
internal sealed class InitCharactersPlay : PlayThrough
{
    // In a window the pictures of what a scene holds out of view are made ahead, and of the characters' only those whom the
    // menu shows are drawn again, in its first frame. The others' took some 2.6 MB of rasters and two bands of the page, which
    // the menu's first frame then laid out afresh; without the menu's own, that frame would make some hundred parts at once.
    private const long MostPictures = 9L << 20;
    private const long MostPages = 6L << 20;
    private const int MostMadeInTheMenusFirstFrame = 45;

    private (long Pictures, long Pages)? _held;
    private FrameStatistics? _menusFirst;

    public override void Play(Player player)
    {
        player.Launch();
        player.WaitUntil(() => player.Sees<SceneLoaderProgressBar>(bar => bar._imageBar.Fill >= 0.5f));
        player.Shot("First load");
        player.WaitForScene(Scenes.InitCharacters);
        var bar = player.Find<InitCharacters>()._uIProgressbar!._mainImage;
        player.Expect(TabletGroup.Instance is null);
        player.WaitUntil(() => player.Sees<Label>(label => label.Text == "Loading . . ."));
        player.WaitUntil(() => bar.Fill is > 0.5f and < 1);
        player.Shot("Loading");
        Stage.SceneLoading += NoteHeld;
        FrameRenderer.SceneLeft += NoteMenusFirst;
        try
        {
            player.WaitForScene(Scenes.MainMenu);
            player.Expect(TabletGroup.Instance is not null);
            if (player.Run.Host is not null)
                ExpectLean(player);
        }
        finally
        {
            Stage.SceneLoading -= NoteHeld;
            FrameRenderer.SceneLeft -= NoteMenusFirst;
        }
    }

    private void ExpectLean(Player player)
    {
        player.WaitUntil(() => _menusFirst is not null);
        var (pictures, pages) = _held!.Value;
        player.Expect(pictures <= MostPictures, $"the scene's pictures at its end, {pictures >> 10} KB, are within {MostPictures >> 10} KB");
        player.Expect(pages <= MostPages, $"their pages, {pages >> 10} KB, are within {MostPages >> 10} KB");
        var made = _menusFirst!.Value.RastersMade;
        player.Expect(made <= MostMadeInTheMenusFirstFrame, $"the menu's first frame, which made {made} pictures, makes {MostMadeInTheMenusFirstFrame} at most");
    }

    // What the scene's last frame held.
    private void NoteHeld(Scene scene, bool additive)
    {
        if (scene.Name == nameof(Scenes.MainMenu))
            _held ??= (FrameRenderer.PictureBytes, FrameRenderer.RasterPageBytes.Bytes);
    }

    private void NoteMenusFirst()
    {
        if (Stage.ActiveScene.Name == nameof(Scenes.MainMenu))
            _menusFirst ??= FrameRenderer.LastFrame;
    }
}
