namespace Workbench.Plays.Shared;

/// <summary>Begins a party as the start menu and the map would: an order, a client, three guests and a location.</summary>
internal sealed class PartyPreparation : Preparation
{
    /// <summary>Before the preparations that build on the party.</summary>
    public override int Order => -100;

    /// <summary>Saves so many earlier parties. Call it before opening a scene.</summary>
    public static void HavePlayed(int parties)
    {
        for (var index = 0; index < parties; index++)
            OrderCollection.Save(new() { index = index });
    }

    public override bool AppliesTo(string scene) =>
        Enum.TryParse<Scenes>(scene, out var known) && known is not (Scenes.MainMenu or Scenes.StartMenu or Scenes.InitCharacters);

    public override void Prepare(string scene)
    {
        var location = Enum.GetValues<LocationType>().FirstOrDefault(each => scene.StartsWith($"{each}"), Buffer.LocationType);
        Buffer.LocationType = location;
        if (scene.StartsWith($"{location}") && !scene.Contains("Location") && !scene.EndsWith("Candles") && !scene.EndsWith("OpenGift"))
            (Buffer.PreviewScene, Buffer.MinigameScene) = (SceneGroups.HubOf(location), Enum.Parse<Scenes>(scene));
        if (OrderController.Order is not null)
            return;

        var order = OrderController.Order = new() { orderParams = OrderParams.Default, index = OrderCollection.GetLastIncrementedIndex() };
        if (!Prefs.HasKey(OrderParams.PrefsKey))
            order.orderParams.SetClient(CharacterProfiles.Of(CharacterType.FixedCharacter1).ToEmptyCharacterParam());
        if (order.orderParams.Guests.Count == 0)
            order.GenerateRandomOrderGuests();
        if (scene != nameof(Scenes.Locations))
            order.AddCompletedStep(new LocationsStep(OrderType.LocationSelection, location));
    }
}
