using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Sound;
using ZideridVelora.Beach.Diver.UI;
using ZideridVelora.Common.Pools;

namespace ZideridVelora.Beach.Diver.Items;

/// <summary>Lays a dive's items on the sea floor, gives each a guard fish, and counts those that reach the counter.</summary>
internal sealed class BeachItemController : Component, IItemControllerService
{
    public const int BeachItemPoolCount = 7;

    [Authored] internal BeachItem _beachItemPrefab;
    [Authored] internal List<BeachItemData> _beachItemData = [];
    [Authored] internal UIChestPosConverter _chestPosConverter;
    [Authored] internal CountView _countView;

    private readonly List<BeachItem> _allItems = [];
    private readonly List<BeachItemType> _foundBeachItemTypes = [];
    private DiverParticles? _diverParticles;
    private IFishControllerService? _fishControllerService;
    private PoolMono<BeachItem>? _pool;

    /// <summary>The dive's count, made when the items are laid out; none before.</summary>
    public FoundItemsModel? Model { get; private set; }

    /// <summary>Every item of this dive, in the order the spawn points gave.</summary>
    public IReadOnlyList<BeachItem> AllItems => _allItems;

    /// <summary>The kinds counted so far, in the order they reached the counter.</summary>
    public IReadOnlyList<BeachItemType> FoundBeachItemTypes => _foundBeachItemTypes;

    public int AmountOfFoundItems => Model?.CurrentCount.Value ?? 0;

    public void Construct(DiverParticles diverParticles, IFishControllerService fishControllerService)
    {
        (_diverParticles, _fishControllerService) = (diverParticles, fishControllerService);
        CreatePool();
    }

    /// <summary>Puts an item at each point, hands them to the guard fish, and starts the count.</summary>
    public void Spawn(IReadOnlyList<Node> spawnPoints)
    {
        foreach (var point in spawnPoints)
        {
            var item = _pool!.GetFreeElement();
            item.Transform.Position = point.Position;
            item.Construct(Dice.Pick(_beachItemData), _chestPosConverter);
            item.OnItemPickedUp += ProcessIncomingItem;
            _allItems.Add(item);
        }

        _fishControllerService!.SpawnGuardFishes([.. _allItems]);
        Model = new FoundItemsModel(_allItems.Count);
        _countView.Construct(Model.CurrentCount, Model.MaxCount);
    }

    /// <summary>An item reached the counter: a burst of confetti at the diver, a word of praise, and one more found.</summary>
    public void ProcessIncomingItem(BeachItemType itemType)
    {
        _diverParticles!.PlayItemConfettiBlast();
        BeachDiverAudioManager.PlayRandomItemPickUpPhrase();
        _foundBeachItemTypes.Add(itemType);
        Model!.IncreaseCurrentCountByOne();
    }

    protected override void OnDisable()
    {
        foreach (var item in _allItems)
            item.OnItemPickedUp -= ProcessIncomingItem;
    }

    private void CreatePool() =>
        _pool = new PoolMono<BeachItem>(_beachItemPrefab, BeachItemPoolCount, Node.Create("BeachItemPool"), autoExpand: true);
}
