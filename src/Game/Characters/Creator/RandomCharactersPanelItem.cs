namespace ZideridVelora.Characters.Creator;

/// <summary>A created character on the shelf. A portrait that was taken in this scene is not read back from the album.</summary>
internal sealed class RandomCharactersPanelItem : CharactersPanelItem
{
    protected override void InitUI(RandomCharParam record, CharacterParamsSO profile)
    {
        if (profile.UICharVisibleType == UICharVisibleType.ImageFromCollection
            && PhotoCharRoot.Instance?.GetTempReadySprite($"{record.index}") is { } portrait)
            SetMainImage(portrait);
        else
            base.InitUI(record, profile);
    }
}
