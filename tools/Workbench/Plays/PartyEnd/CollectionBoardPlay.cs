using System.Diagnostics;
using ZideridVelora.Party.CollectionBoard;

namespace Workbench.Plays.PartyEnd;

/// <summary>
/// A long board of two hundred parties; the album that a new installation finds is gone; then a party's photo joins four others,
/// on a second section.
/// </summary>
internal sealed class CollectionBoardPlay : PlayThrough
{
    private const int EarlierPhotos = 4;
    private const int ManyPhotos = 200;
    private static readonly TimeSpan DecodingTime = TimeSpan.FromSeconds(0.5);

    public override void Play(Player player)
    {
        Prefs.SetInt(CollectionBoardCleaner.CollectionInit, 1);
        Color[] colours = [new(0.98f, 0.75f, 0.8f), new(0.7f, 0.85f, 0.98f), new(1, 0.9f, 0.6f), new(0.75f, 0.93f, 0.75f)];
        for (var number = 1; number <= ManyPhotos; number++)
        {
            var photo = new Texture(360, 270);
            photo.Fill(colours[number % colours.Length]);
            SpritesRepository.AddToRepository(CollectionType.PhotoAlbum, photo, $"{number}");
        }
        player.Open(Scenes.StartMenu);
        player.Tap("Album");
        player.PassRateMe(Scenes.CollectionBoard);
        player.Step("Fifty sections sweep by");
        player.Wait(3);
        player.Shot("swept");
        player.ExpectEqual(ManyPhotos, player.FindAll<Photo>().Count);
        var pictures = player.Find<Space>().Pictures!;
        player.Expect(pictures.Held < ManyPhotos / 4);
        player.Step("Pan back over a few sections");
        // The pictures are decoded on workers at the machine's own pace, and a run without a window steps the board far
        // faster than that: a photo that has just come into sight gets half a second of the machine's time to arrive, as a
        // child at the game's pace would give it.
        for (var drags = 0; drags < 6; drags++)
        {
            player.Drag(Target.Screen(0.2f, 0.5f), Target.Screen(0.8f, 0.5f));
            var decoding = Stopwatch.StartNew();
            player.WaitUntil(() => pictures.IsSettled || decoding.Elapsed > DecodingTime, what: "half a second of decoding");
            player.Expect(pictures.IsSettled, "every photo in sight has its picture within half a second");
        }

        player.Wait(1);
        player.Expect(pictures.IsSettled && pictures.Held < ManyPhotos / 4);
        player.Restart(AfterReinstalling);
    }

    private void AfterReinstalling(Player player)
    {
        Prefs.DeleteAll();
        player.Open(Scenes.CollectionBoard);
        player.Step("The board is empty");
        player.Expect(player.FindAll<PhotoHolder>().Count == 4 && !player.Sees<Photo>());
        player.Restart(TakePhoto);
    }

    private void TakePhoto(Player player)
    {
        player.UseTestAds();
        player.TurnOn(Enum.GetValues<ConfigKey>());
        player.Open(Scenes.BeachOpenGift);
        player.OpenGiftAndTakePhoto();
        player.EndParty();
        var photo = SpritesRepository.GetFromRepository(CollectionType.PhotoAlbum, "1")!.Texture;
        for (var number = 2; number <= EarlierPhotos + 1; number++)
            SpritesRepository.AddToRepository(CollectionType.PhotoAlbum, photo, $"{number}");
        player.Restart(Browse);
    }

    private void Browse(Player player)
    {
        player.Open(Scenes.StartMenu);
        player.Tap("Album");
        player.PassRateMe(Scenes.CollectionBoard);
        player.Step("The camera sweeps to the last section");
        player.Wait(4.2f);
        var (camera, section) = (Camera.Main!.Node, player.Find<Space>()._defaultSize.X);
        var photos = player.FindAll<Photo>();
        player.Expect(MathF.Abs(camera.Position.X - section) < 0.05f);
        player.Expect(photos.Count == EarlierPhotos + 1 && photos.All(photo => photo.PhotoSpriteRenderer.Alpha == 1));
        player.ExpectEqual(1, photos.Count(photo => photo.Node.Position.X > section / 2));

        player.Step("Pan back, and no further than the board's edge");
        for (var drags = 0; drags < 3; drags++)
            player.Drag(Target.Screen(0.15f, 0.5f), Target.Screen(0.9f, 0.5f));
        player.Wait(1);
        player.Expect(MathF.Abs(camera.Position.X) < 0.05f);
        player.Step("Go back");
        player.GoHome();
        player.PassRateMe(Scenes.StartMenu);
    }
}
