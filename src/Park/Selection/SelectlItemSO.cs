namespace ZideridVelora.Park.Selection;

/// <summary>Something to pick before a game: what is spawned for it, and how it unlocks.</summary>
internal sealed class SelectlItemSO : ConfigAsset, IUsableParamsHandler
{
    [Authored] internal Node pref;
    [Authored] internal UsableParams _usableParams;

    public IUsableItem GetParams() => _usableParams;

    public T? GetPref<T>() where T : class => pref.Get<T>();
}
