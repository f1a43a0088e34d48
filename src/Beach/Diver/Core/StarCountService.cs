using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;

namespace ZideridVelora.Beach.Diver.Core;

/// <summary>Turns the share of the items found into stars: the first two stars cover 40 % each, the third the last 20 %.</summary>
internal sealed class StarCountService : IStarCountService
{
    private readonly PassLevelSaver _passLevelSaver;
    private readonly FoundItemsModel _foundItemsModel;
    private readonly List<int> _starAmountMapping = [40, 40, 20];

    public StarCountService(FoundItemsModel foundItemsModel, PassLevelSaver passLevelSaver) =>
        (_foundItemsModel, _passLevelSaver) = (foundItemsModel, passLevelSaver);

    /// <summary>The stars of the finished dive; each call also saves them for the level.</summary>
    public int GetEarnedStarAmount()
    {
        var share = (float)_foundItemsModel.CurrentCount.Value / _foundItemsModel.MaxCount.Value;
        var stars = ConvertToStarAmount(share);
        _passLevelSaver.SaveCurrentLevelHasBeenPassed(stars);
        return stars;
    }

    /// <summary>The first star whose share reaches the one found; none above all of them or for no number at all.</summary>
    public int ConvertToStarAmount(float percentageFound)
    {
        var sum = 0f;
        for (var i = 0; i < _starAmountMapping.Count; i++)
        {
            sum += _starAmountMapping[i] / 100f;
            if (percentageFound <= sum)
                return i + 1;
        }
        return 0;
    }
}
