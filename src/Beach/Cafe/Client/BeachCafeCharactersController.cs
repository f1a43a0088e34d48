/*
 * Fetches the party's client and prepares it for the bar scene. InitCharacter must run before
 * CurrentCharacter is read or the client is told to drink, since it also hands over the cup and
 * glass.
 */
using ZideridVelora.Beach.Cafe.Glasses;

namespace ZideridVelora.Beach.Cafe.Client;

/// <summary>Brings the party's client to the bar.</summary>
internal sealed class BeachCafeCharactersController : Component
{
    [Authored] internal Node _cup;
    [Authored] internal MainGlass _mainGlass;
    [Authored] internal Node _startCharacterPos;
    [Authored] internal Node _phaseOne;
    [Authored] internal int _sortingOrder = 9;
    private BeachCafeCharacter? _currentCharacter;

    public BeachCafeCharacter? CurrentCharacter => _currentCharacter;

    public void InitCharacter()
    {
        var client = ClientHolder.Instance.GetClientSync<BeachCafeCharacter>();
        _currentCharacter = client;
        client.SetSortingOrder(_sortingOrder);
        client.Node.Position = _startCharacterPos.Position;
        // Keeping the world pose leaves the client at the start position just assigned.
        client.Node.SetParent(_phaseOne, keepWorldPose: true);
        client.InitCup(_cup, _mainGlass);
    }
}
