namespace ZideridVelora.Party.Candles;

/// <summary>Fills the places below it from the pack that the location was decorated with.</summary>
internal sealed class CandlesBalloonsDecorLoader : Component
{
    [Authored] internal List<DecorPackConfig> _decorPacks = [];

    public void LoadBalloons(string location)
    {
        var saved = DecorSaveParams.Load(location).decorPackType;
        if (_decorPacks.Find(each => each.DecorPackType == saved) is not { } pack)
        {
            Log.Error("Внимание! Не добавлен в массив конфиг пак!");
            return;
        }

        foreach (var place in Node.GetAllInChildren<LocationDecorPlace>())
            pack.Fill(place, immediate: false);
    }
}
