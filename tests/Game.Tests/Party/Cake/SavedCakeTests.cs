using ZideridVelora.Common.Saving;
using ZideridVelora.Common.Photos;
using ZideridVelora.Party.Cake;
using ZideridVelora.Party.Cake.Collection;
using ZideridVelora.Party.Cake.Letters;
using ZideridVelora.Party.Cake.Scene;
using ZideridVelora.Party.Cake.Templates;

namespace ZideridVelora.Tests.Party.Cake;

public sealed class SavedCakeTests : EngineTest
{
    private const string Own = """ "prefabPath": "---CustomCake---", "cakeSOPath": "Cakes/CustomCake" """;

    public SavedCakeTests() => GameLoop.Discover(typeof(CakeLoader).Assembly);

    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("""{ "prefabPath": "Cakes/Steps/Dough", "cakeSOPath": "Cakes/Cake12" }""")]
    [InlineData("""{ "prefabPath": "Cakes/Completed Cake_13", "cakeSOPath": "../Nowhere" }""")]
    [InlineData("""{ "prefabPath": "---customcake---" }""")]
    [InlineData("""{ "candlesType": 99, "cakeParams": [null] }""")]
    public void A_cake_that_cannot_be_used_is_served_as_the_default_one(string stored)
    {
        var (cake, pieces) = Serve(stored);

        Assert.Equal(CakeSavedParams.DefaultPrefabCakePath, cake.LoadedCake!.prefabPath);
        Assert.Equal(13, cake.GetCandles().Count(candle => candle.IsLit));
        Assert.All(pieces, piece => Assert.StartsWith("piece-strawberry", piece.Picture!.Name));
    }

    [Fact]
    public void Own_and_ready_made_cakes_carry_their_candles_in_the_same_places()
    {
        var readyMade = Serve("").Cake.GetCandles().Select(candle => candle.FireParticlePosition).ToList();
        var own = Serve($"{{ {Own} }}").Cake.GetCandles().Select(candle => candle.FireParticlePosition);

        Assert.All(readyMade.Zip(own), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 0.001f));
    }

    [Fact]
    public void Slices_take_the_jams_from_the_top_down_and_choices_out_of_range_are_skipped()
    {
        var cake = NewOwnCake();
        cake.cakeParams =
        [
            new(CakePartType.JamSkin, 0, 4), new(CakePartType.JamSkin, 1, 1), new(CakePartType.JamSkin, 2, 4),
            new(CakePartType.TopSkin, 7, 0), new(CakePartType.TopSkin, 0, -1), new(CakePartType.GlazeSkin, 0, 50),
        ];
        var (_, pieces) = Serve(RecordJson.Write(cake, indented: false));

        Assert.Equal(["piece-red", "piece-green", "piece-red"], pieces.Select(piece => piece.Picture!.Name));
        Assert.Equal([2, 1, 0], pieces.Select(piece => piece.CakeParam!.currentPhase));
        Assert.True(pieces[0].IsEqualToCustomPiece(pieces[2]));
        Assert.False(pieces[0].IsEqualToCustomPiece(pieces[1]));
    }

    [Fact]
    public void The_collection_never_reuses_a_number_until_it_has_been_emptied()
    {
        var cakes = Enumerable.Range(0, 3).Select(_ => NewOwnCake()).ToList();
        cakes.ForEach(cake => CakeCollection.Add(cake));
        CakeCollection.Delete(cakes[1]);
        CakeCollection.Delete(cakes[1]);
        Assert.Equal([0, 2, 3], CakeCollection.Add(NewOwnCake()).savableParams.Select(cake => cake.index));

        SpritesRepository.AddToRepository(CollectionType.Cake, new Texture(2, 2), "9");
        CakeCollection.GetParams().savableParams.ForEach(CakeCollection.Delete);
        Assert.Equal(0, CakeCollection.Add(NewOwnCake()).savableParams.Single().index);
        Assert.Equal(0, SpritesRepository.GetTextureCount(CollectionType.Cake));
    }

    [Fact]
    public void A_new_own_cake_becomes_the_current_one_under_its_number_in_the_collection()
    {
        CakeCollection.Add(NewOwnCake());
        var loader = Spawn(new CakeLoader());
        loader.InitCakeSaveData(NewOwnCake(), shouldSaveCakeInCollection: true);
        loader.AddNewCakePart(CakePartType.GlazeSkin, 0, 2);
        loader.SaveCake(CandlesType.c4);

        Assert.Equal(
            """{"cakeParams":[{"cakePartType":5,"currentPhase":0,"index":2}],"index":1,"prefabPath":"---CustomCake---","""
            + """ "cakeSOPath":"Cakes/CustomCake","candlesType":3}""".TrimStart(),
            string.Concat(Prefs.GetString("CurrentCakeString").Where(character => !char.IsWhiteSpace(character))));
    }

    [Fact]
    public void A_damaged_current_cake_is_set_aside_before_a_new_one_replaces_it()
    {
        Prefs.SetString(CakeSavedParams.CurrentCakeString, "{ not json");
        var loader = Spawn(new CakeLoader());
        loader.InitCakeSaveData(new(), shouldSaveCakeInCollection: false);
        loader.SaveCake(CandlesType.c2);

        Assert.Equal("{ not json", Prefs.GetString(CakeSavedParams.CurrentCakeString + Prefs.DamagedSuffix));
        Assert.Equal(CandlesType.c2, CakeSavedParams.LoadCurrent().candlesType);
    }

    [Fact]
    public void The_shelf_of_two_hundred_saved_cakes_holds_the_thumbnails_of_those_in_sight_and_not_their_photos()
    {
        const int Cakes = 200;
        for (var cake = 0; cake < Cakes; cake++)
            CakeCollection.Add(NewOwnCake());
        var photo = new Texture(CakeShape.PhotoPixels, CakeShape.PhotoPixels);
        photo.Fill(new Color(1, 0.75f, 0.8f));
        var png = photo.EncodePng();
        // Saved before the album kept thumbnails: the shelf makes them the first time that it is shown.
        IOHelper.WriteBinary(
            IOHelper.CompressDeflate<TextureContainer[]>([.. Enumerable.Range(0, Cakes).Select(index => new TextureContainer(png, $"{index}"))]),
            SpritesRepository.GetPath(CollectionType.Cake));

        ShowShelf();
        // The thumbnails are made on a worker, a photo at a time: what it holds of one is not the shelf's.
        SafeFile.Flush();
        Compose(scene => scene.AddCamera());
        Step();
        var fullSize = Cakes * CakeShape.PhotoPixels * CakeShape.PhotoPixels * 4L;
        var before = LeastHeld(below: long.MinValue);
        var shelf = ShowShelf();
        Settle(shelf);
        var held = LeastHeld(below: before + fullSize / 100) - before;

        // The newest come first; only those that the shelf shows, and the next, have tiles and thumbnails.
        Assert.Equal(Cakes, shelf.Saved.Items.Count);
        Assert.Equal([.. Enumerable.Range(Cakes - 6, 6).Reverse().Select(AlbumList.PhotoName)], Thumbnailed());
        Assert.True(held < fullSize / 100, $"The shelf holds {held / 1_000_000} MB.");

        // Scrolled to the oldest, the shelf shows their thumbnails, a third of the photo's size, and holds no more tiles.
        shelf._list.HorizontalPosition = 1;
        Settle(shelf);
        Assert.Contains(AlbumList.PhotoName(0), Thumbnailed());
        Assert.InRange(shelf.Saved.Tiles.Count, 6, 8);
        Assert.All(Shown(shelf), item => Assert.Equal(CakeShape.PhotoPixels / 3, item._mainImage.Sprite!.PixelSize.X));

        List<string> Thumbnailed() => [.. Shown(shelf).Select(item => item._savebleParams!.PhotoName)];
    }

    [Fact]
    public void The_shelf_gives_its_few_tiles_to_the_cakes_that_scroll_into_view_each_in_its_place_with_its_own_picture()
    {
        const int Cakes = 40;
        for (var number = 0; number < Cakes; number++)
        {
            var cake = NewOwnCake();
            CakeCollection.Add(cake);
            var photo = new Texture(6, 6);
            photo.Fill(new Color(number / 255f, 0.2f, 0.6f));
            SpritesRepository.AddToRepository(CollectionType.Cake, photo, cake.PhotoName);
        }

        // The last cake's photo is lost: its tile shows the plain cake, in its place.
        var lost = CakeCollection.GetParams().savableParams[^1];
        SpritesRepository.Remove(CollectionType.Cake, lost.PhotoName);
        SafeFile.Flush();
        var shelf = ShowShelf();
        var list = shelf._list;
        var view = list.Viewport ?? list.RectNode;
        var layout = list.Content.Get<LineLayout>()!;
        var spacing = layout.Spacing;
        var pitch = ((RectNode)shelf._srcInvCollectionItem.Node).Size.X + spacing;
        var readyMade = list.Content.GetAllInChildren<UINewCakeCreateItem>().Last();
        var plain = shelf._srcInvCollectionItem._mainImage.Sprite;
        var tiles = Cakes + 1 + ReadyMadeCakes.Configs.Count();
        ExpectTheViewCovered();

        // The shelf is as long as a tile for every cake would make it: the own cake, the saved ones and the ready-made ones.
        Assert.Equal(tiles * pitch - spacing, list.Content.RectIn(view).Size.X - layout.Padding.Size.X, 0.01);
        var lastPlace = ((RectNode)readyMade.Node).RectIn(view).Min.X - ((RectNode)shelf._uIButtonInvAdd.Node).RectIn(view).Min.X;
        Assert.Equal((tiles - 1) * pitch, lastPlace, 0.01);

        foreach (var position in new[] { 0.5f, 0.02f, 1, 0.7f, 0.71f })
        {
            list.HorizontalPosition = position;
            ExpectTheViewCovered();
        }

        // A deleted cake's tile shrinks away, and the cakes after it move up into its place.
        var deleted = Shown(shelf)[1];
        deleted.Delete();
        Run(1.5f);
        Assert.DoesNotContain(deleted._savebleParams!, shelf.Saved.Items);
        Assert.Equal(Cakes - 1, shelf.Saved.Items.Count);
        ExpectTheViewCovered();

        // One scrolled out of view as it shrinks goes all the same, and no other cake goes with its tile.
        deleted = Shown(shelf)[^2];
        deleted.Delete();
        list.HorizontalPosition = 0;
        Run(1.5f);
        list.HorizontalPosition = 1;
        ExpectTheViewCovered();
        Assert.Equal(
            [.. CakeCollection.GetParams().savableParams.Select(cake => cake.index).Reverse()], shelf.Saved.Items.Select(cake => cake.index));
        Assert.Equal(Cakes - 2, shelf.Saved.Items.Count);

        // A tile picks the cake that it shows.
        CakeSavedParams? picked = null;
        UICakeCollectionItem.OnSelected += cake => picked = cake;
        var tile = Shown(shelf)[^1];
        tile.ButtonPressed();
        Assert.Same(tile._savebleParams, picked);

        // The tiles shown are the cakes' in order, newest first, each where its place in a full shelf would be, with its own
        // thumbnail; they reach past both ends of the view, and the spare ones hold no thumbnail.
        void ExpectTheViewCovered()
        {
            Settle(shelf);
            var shown = Shown(shelf);
            Assert.InRange(shelf.Saved.Tiles.Count, 4, 9);
            var cakes = shelf.Saved.Items;
            var first = cakes.ToList().IndexOf(shown[0]._savebleParams!);
            var own = ((RectNode)shelf._uIButtonInvAdd.Node).RectIn(view);
            foreach (var (place, item) in shown.Index())
            {
                var cake = cakes[first + place];
                Assert.Same(cake, item._savebleParams);
                Assert.Equal(own.Min.X + (first + place + 1) * pitch, ((RectNode)item.Node).RectIn(view).Min.X, 0.01);
                if (cake.index == lost.index)
                    Assert.Same(plain, item._mainImage.Sprite);
                else
                    Assert.Equal(cake.index, (int)MathF.Round(item._mainImage.Sprite!.Encoded!.ToTexture()[0, 0].R * 255));
            }

            var (left, right) = (((RectNode)shown[0].Node).RectIn(view), ((RectNode)shown[^1].Node).RectIn(view));
            Assert.True(first == 0 || left.Max.X <= view.Rect.Min.X, "A cake at the left has no tile.");
            Assert.True(first + shown.Count == cakes.Count || right.Min.X >= view.Rect.Max.X, "A cake at the right has no tile.");
            Assert.Equal(own.Min.X + tiles * pitch - (Cakes - cakes.Count) * pitch - pitch, ((RectNode)readyMade.Node).RectIn(view).Min.X, 0.01);
            Assert.All(shelf.Saved.Tiles.Except(shown), item => Assert.Same(plain, item._mainImage.Sprite));
        }
    }

    // Lets the tiles' thumbnails be read and shown. A read may wait for a write of the album that the frames move on.
    private static void Settle(PanelUICakeCollection shelf)
    {
        Step();
        for (var frame = 0; frame < 600 && shelf.Saved.Tiles.Any(tile => tile.Reading is not null); frame++)
        {
            Thread.Sleep(1);
            Step();
        }

        Assert.DoesNotContain(shelf.Saved.Tiles, tile => tile.Reading is not null);
    }

    // The album's workers (one finding where its pictures lie, the reads of earlier shelves) may hold a piece of it for a
    // moment while the heap is measured: what stays is what every reading finds, so the least of a few counts, read until
    // one is below the bound.
    private static long LeastHeld(long below)
    {
        var least = long.MaxValue;
        for (var reading = 0; reading < 10 && least >= below; reading++)
        {
            if (reading > 0)
                Thread.Sleep(50);
            least = Math.Min(least, GC.GetTotalMemory(forceFullCollection: true));
        }

        return least;
    }

    private static List<UICakeCollectionItem> Shown(PanelUICakeCollection shelf) =>
        [.. shelf.Saved.Tiles.Where(item => item.Node.IsActiveInHierarchy).OrderBy(item => item.Node.SiblingIndex)];

    private static PanelUICakeCollection ShowShelf()
    {
        PanelUICakeCollection shelf = null!;
        Compose(scene =>
        {
            scene.AddCamera();
            shelf = scene.AddCanvas().RectNode.AddCakeShelf();
        });
        Step();
        return shelf;
    }

    private static CakeSavedParams NewOwnCake() => new(CakeSavedParams.CustomCakePath, OwnCakeTemplates.ConfigPath);

    private static (CakeFastLoader Cake, List<CakePiece> Pieces) Serve(string stored)
    {
        Prefs.SetString(CakeSavedParams.CurrentCakeString, stored);
        (CakeFastLoader, List<CakePiece>) served = default;
        Compose(scene =>
        {
            var cake = scene.AddCurrentCake(new(2, 1));
            served = (cake, scene.AddCakePieces(cake));
        });
        Run(1.5f);
        return served;
    }
}
