namespace ZideridVelora.Pool.Dressing.Core;

/// <summary>Brings the party into the room, in front of the room and not tappable themselves.</summary>
internal sealed class CharacterFactory
{
    public const int SortingOrderValue = 5;

    private readonly List<Character> _characters;

    public CharacterFactory(ClientHolder clientHolder)
    {
        _characters = clientHolder.All;
        foreach (var character in _characters)
        {
            character.SetSortingOrder(SortingOrderValue);
            if (character.Node.Get<CapsuleCollider>() is { } collider)
                collider.Enabled = false;
        }
    }

    public List<Character> GetAllCharacters() => _characters;
}
