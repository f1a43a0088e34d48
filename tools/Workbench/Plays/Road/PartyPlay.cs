using ZideridVelora.Party.Cake.Collection;
using ZideridVelora.Party.CollectionBoard;
using ZideridVelora.Party.Invitation.Papers;
using ZideridVelora.Party.Invitation.Saved;
using ZideridVelora.Party.LocationSelection;

namespace Workbench.Plays.Road;

/// <summary>
/// From an empty data folder, four parties at the four locations over two days; on a third, all of it is still there. At every
/// step each text fits its place.
/// </summary>
internal class PartyPlay : PlayThrough
{
    private const int Parties = 4;
    private const string FrameForAnAd = "hearts";
    private const DecorPackType PackForCoins = DecorPackType.Indians;

    /// <summary>The park comes late if the map allows, as the first two parties lead on to the cake after two games.</summary>
    private static LocationType NextLocation => new[] { LocationType.Beach, LocationType.Pool, LocationType.Picnic, LocationType.Park }
        .First(location => !Prefs.GetString(LocationItem.VISITEDLOCATION_KEY).Contains($"{location}"));

    public override void Play(Player player)
    {
        Start(player);
        player.HostParty(new() { CreatesClient = true, Body = Client });
        player.HostParty(new(NextLocation) { Frame = FrameForAnAd });
        player.Restart(SecondDay, Belongings.Read());
    }

    /// <summary>Whom the first party creates, the client of every party after.</summary>
    protected virtual CharacterGenderType Client => CharacterGenderType.Girl_8;

    /// <summary>Before each launch: the device and the services of this variant.</summary>
    protected virtual void SetUp(Player player) { }

    protected void SecondDay(Player player, Dictionary<string, string> belongings)
    {
        Start(player);
        player.ExpectBelongings(belongings);
        player.HostParty(new(NextLocation) { Pack = DecorPackType.Princess });
        player.HostParty(new(NextLocation) { Paper = PaperFormType.Circle, Pack = PackForCoins, Frame = FrameForAnAd });
        player.Restart(ThirdDay, Belongings.Read());
    }

    protected void ThirdDay(Player player, Dictionary<string, string> belongings)
    {
        Start(player);
        player.ExpectBelongings(belongings);
        ExpectAllThatWasMade(player);

        player.Step("The album holds a photo of each party");
        player.Tap("Album");
        player.PassRateMe(Scenes.CollectionBoard);
        player.Wait(4.2f);
        player.ExpectEqual(Parties, player.FindAll<Photo>().Count);
    }

    private static void ExpectAllThatWasMade(Player player)
    {
        var places = OrderCollection.GetParams().orders
            .ConvertAll(order => order.GetCompletedStep<LocationsStep>(OrderType.LocationSelection)!.locationType);
        player.Expect(places.Order().SequenceEqual(Enum.GetValues<LocationType>()));
        player.ExpectEqual(DecorPackType.Princess, DecorSaveParams.Load($"{places[2]}").decorPackType);
        player.ExpectEqual(PackForCoins, DecorSaveParams.Load($"{places[3]}").decorPackType);
        player.Expect(CoinsSystem.AreCoinsOff || CoinsDataStore.LoadCoins() > 0);
        player.Expect(Prefs.Keys.Count(key => key.StartsWith("UsableItem_KEY")) >= (CoinsSystem.AreCoinsOff ? 1 : 2), "the unlocks hold");

        var allIsOwn = FBRemoteConfig.IsOn(ConfigKey.AB_Only_custom);
        ExpectKept(CollectionType.Characters, allIsOwn ? Parties : 1, RandomCharCollection.GetParams().randomCharParams.Count);
        ExpectKept(CollectionType.Cake, allIsOwn ? Parties : Parties - 1, CakeCollection.GetParams().savableParams.Count);
        ExpectKept(CollectionType.Invitation, Parties - RoadSteps.PlainParties, InvitationsCollection.GetParams().savableParams.Count);

        void ExpectKept(CollectionType album, int expected, int records) =>
            player.ExpectEqual((expected, expected), (records, SpritesRepository.GetTextureCount(album)), $"{album} (records, pictures)");
    }

    protected void Start(Player player)
    {
        SetUp(player);
        player.StepChecks.Add(player.ExpectTextsFit);
        player.StartTheGame();
    }
}
