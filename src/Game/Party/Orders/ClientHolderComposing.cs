namespace ZideridVelora.Party.Orders;

/// <summary>Gives a scene the party's people.</summary>
internal static class ClientHolderComposing
{
    /// <param name="recipe">How all whom the holder spawns are made.</param>
    /// <param name="orvina">Unless given, the Orvina that was added to the scene before, if any.</param>
    public static ClientHolder AddClientHolder(this SceneBuilder scene, CharacterRecipe? recipe = null, Character? orvina = null) =>
        scene.Add(new ClientHolder
        {
            _orvina = orvina ?? scene.Find<Character>(character =>
                character is { CharacterType: CharacterType.Orvina, Node: not RectNode }),
            _sourceClients = [.. CharacterProfiles.All.Select(profile => recipe is null ? profile : profile.MadeBy(recipe))],
        });
}
