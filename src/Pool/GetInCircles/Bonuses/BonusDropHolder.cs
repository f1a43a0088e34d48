using ZideridVelora.Pool.GetInCircles.Enemies;

namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>What a circle or a golden obstacle may leave behind when it is destroyed, dropped where it stands.</summary>
internal sealed class BonusDropHolder : Component, IBonusDropHolder
{
    [Authored] internal List<SingleBonusSpawnData> _singleBonuses = [];
    [Authored] internal List<PackBonusesSpawnData> _packBonuses = [];

    private BonusDropService? _bonusDropService;

    public void Init(IBonusDropService bonusDropService) => _bonusDropService = bonusDropService as BonusDropService;

    /// <summary>Every single that comes up, then at most one member of every pack that comes up.</summary>
    public void DropBonuses()
    {
        if (_bonusDropService is null)
            return;
        var position = new Vector2(Node.Position.X, Node.Position.Y);
        _bonusDropService.DropSingleBonuses(_singleBonuses, position);
        _bonusDropService.DropPackBonuses(_packBonuses, position);
    }

    protected override void OnCreate()
    {
        // Summed afresh, not added to: copies of one template may share their drop lists.
        foreach (var pack in _packBonuses)
        {
            var summary = 0;
            foreach (var member in pack.Bonuses)
                summary += member.SpawnChance;
            pack.SummarySpawnChance = summary;
        }
    }
}
