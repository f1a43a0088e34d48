namespace ZideridVelora.Park.Clown.Audience;

/// <summary>Brings the client and some guests to their places, facing the stage.</summary>
internal sealed class ClownClientSpawner : Component
{
    /// <summary>The client's place, then the guests'.</summary>
    [Authored] internal Node[] _spawnPoint;

    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal int _countSpawnPerson = 3;

    /// <summary>The guests, and the client last.</summary>
    public IReadOnlyList<ClownPlayer> Guest { get; private set; } = [];

    public IReadOnlyList<ClownPlayer> Spawn()
    {
        var guests = _clientHolder.GetGuests(_countSpawnPerson, shuffle: true);
        foreach (var (person, place) in guests.Prepend(_clientHolder.Client).Zip(_spawnPoint))
        {
            place.AddChild(person.Node).At(0, 0).Mirrored();
            person.CharacterAnimations.IdleRandom(loop: true);
        }
        return Guest = [.. guests.Append(_clientHolder.Client).Cast<ClownPlayer>()];
    }
}
