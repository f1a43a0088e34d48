using ZideridVelora.Common.Saving;
using ZideridVelora.Common.Photos;
using ZideridVelora.Party.Cake;
using ZideridVelora.Party.Cake.Collection;
using ZideridVelora.Party.Cake.Letters;
using ZideridVelora.Party.Cake.Scene;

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
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var shelf = ShowShelf();
        var held = GC.GetTotalMemory(forceFullCollection: true) - before;

        var items = shelf.Node.GetAllInChildren<UICakeCollectionItem>().Where(item => item.Node.Active).ToList();
        Assert.Equal(Cakes, items.Count);
        // The newest come first; only those that the shelf shows, and the next, have their thumbnails yet.
        Assert.Equal([.. Enumerable.Range(Cakes - 6, 6).Reverse().Select(AlbumList.PhotoName)], Thumbnailed());
        var fullSize = Cakes * CakeShape.PhotoPixels * CakeShape.PhotoPixels * 4L;
        Assert.True(held < fullSize / 100, $"The shelf holds {held / 1_000_000} MB.");

        // Scrolled to the oldest, the shelf brings their thumbnails one a frame.
        shelf.Node.GetInChildren<ScrollView>()!.HorizontalPosition = 1;
        Run(0.5f);
        Assert.Contains(AlbumList.PhotoName(0), Thumbnailed());
        Assert.All(items.Where(item => item._mainImage.Sprite?.Texture is not null),
            item => Assert.Equal(CakeShape.PhotoPixels / 3, item._mainImage.Sprite!.Texture!.Width));

        List<string> Thumbnailed() =>
            [.. items.Where(item => item._mainImage.Sprite?.Texture is not null).Select(item => item._savebleParams.PhotoName)];
    }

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
