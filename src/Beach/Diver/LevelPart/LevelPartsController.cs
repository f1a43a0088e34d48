using ZideridVelora.Beach.Diver.Bonus;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Beach.Diver.SeaAnimals;

namespace ZideridVelora.Beach.Diver.LevelPart;

/// <summary>Gathers what the scenery's stretches hold, for the controllers that fill the sea.</summary>
internal sealed class LevelPartsController : Component
{
    [Authored] internal List<LevelPart> _levelParts = [];

    private readonly List<SeaStar> _listForSeaStarts = [];
    private readonly List<Jellyfish> _listForJellyfishes = [];
    private readonly List<Node> _listForItemPoints = [];
    private readonly List<Node> _listForDecorFishPoints = [];
    private readonly List<BonusSpawnPoint> _listForBonusesPoints = [];

    public IReadOnlyList<Jellyfish> Jellyfishes => _listForJellyfishes;

    /// <summary>Called once, as the scene is made.</summary>
    public void Init()
    {
        foreach (var part in _levelParts)
        {
            _listForSeaStarts.AddRange(part.SeaStars);
            _listForJellyfishes.AddRange(part.Jellyfishes);
            _listForItemPoints.AddRange(part.GetItemSpawnPoints());
            _listForBonusesPoints.AddRange(part.BonusesSpawnPoints);
            _listForDecorFishPoints.AddRange(part.FishesSpawnPoints);
        }
    }

    /// <summary>The places meant for the asking controller: the items' for the items, the decorative fish's for the sea animals.</summary>
    public List<Node>? GetRequiredList<T>() =>
        typeof(T) == typeof(BeachItemController) ? _listForItemPoints
        : typeof(T) == typeof(SeaAnimalsController) ? _listForDecorFishPoints
        : null;

    public List<SeaStar> GetSeaStarsList() => _listForSeaStarts;
}
