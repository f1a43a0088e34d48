namespace ZideridVelora.Characters.Trials;

/// <summary>Fills a panel with a copy of one button for each item, to try items out.</summary>
internal sealed class UIDressingPanelFiller : Component
{
    [Authored] internal PanelDecorItem<ClothesParams> _source;
    [Authored] internal List<ClothesParams> _decorItemConfigs = [];

    public void Create()
    {
        Log.Info($"<color=black>src </color>{_source}");
        foreach (var clothes in _decorItemConfigs)
        {
            var button = _source.Copy(_source.Node.Parent).Named(clothes.ItemSkin);
            button.Node.Active = true;
            button.Init(clothes);
        }
    }
}
