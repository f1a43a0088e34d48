namespace ZideridVelora.Characters.Clothes;

/// <summary>Takes off whatever does not go with an item that was just put on.</summary>
internal sealed class UndressCompabilityController : Component
{
    [Authored] internal List<ClothesGroupSO> _clothesGroupSOs = [];

    public void TryUndressUncompatible(RandomCharCreatorHolder holder, ClothesParams item)
    {
        var character = holder.Character;
        if (_clothesGroupSOs.Find(group => group.Target.Is(character.CharacterType, character.CharacterGenderType)) is not { } offered)
        {
            Log.Error($"There is no group of clothes for {character.CharacterType} {character.CharacterGenderType}.");
            return;
        }

        var rules = offered.ClothesItems.SelectMany(category => category.RulesSOs).Where(rule => rule.Leads(item.ItemSkin)).ToList();
        var clothes = character.CharacterSkinController;
        foreach (var worn in clothes.ClothParamsHandler.ToList())
        {
            var record = worn.ClothParams;
            if (rules.Exists(rule => rule.ItemTypeSecondary == record.itemType)
                && !rules.TrueForAll(rule => rule.Allows(record.itemSkin)))
                clothes.RemoveCloth(worn);
        }
    }
}
