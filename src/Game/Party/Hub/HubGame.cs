namespace ZideridVelora.Party.Hub;

/// <summary>A mini-game's entry in its location's hub. Derive from it in the game's own folder; the hub finds it.</summary>
/// <param name="Scene">The scene that the button and the spot open.</param>
/// <param name="Picture">For the button.</param>
/// <param name="Order">Lower ones come first.</param>
/// <param name="SpotPicture">For the sign of a spot on the ground; without it the game has only its button.</param>
[Discoverable]
internal abstract record HubGame(Scenes Scene, LocationType Location, string Picture, int Order, string? SpotPicture = null)
{
    /// <summary>The scene whose completion counts, where <see cref="Scene"/> only leads up to the game.</summary>
    public Scenes CompletedScene { get; init; }

    /// <summary>
    /// Its button on a shelf, the hub's or the arcade's: it starts <see cref="Scene"/>, and shows the game done by the scene
    /// that counts.
    /// </summary>
    public LevelButton AddButton(INodeParent shelf, float size)
    {
        var button = shelf.AddLevelButton(Scene, Picture, size: size);
        button._completeSceneOverride = CompletedScene;
        return button;
    }

    /// <summary>
    /// A location's games, in their order. A location declares its games in its own assembly, so only that one is loaded for
    /// them, and the other locations stay unread until something of theirs is needed.
    /// </summary>
    public static IReadOnlyList<HubGame> Of(LocationType location)
    {
        if (Discovery.Later.Contains($"{location}"))
            Discovery.Load($"{location}");
        return
        [
            .. Discovery.TypesOfSoFar<HubGame>().Select(type => (HubGame)Discovery.Make(type))
                .Where(game => game.Location == location).OrderBy(game => game.Order),
        ];
    }
}
