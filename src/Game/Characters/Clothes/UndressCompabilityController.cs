namespace ZideridVelora.Characters.Clothes;

/// <summary>Takes off whatever does not go with an item that was just put on.</summary>
internal sealed class UndressCompabilityController : Component
{
    [Authored] internal List<ClothesGroupSO> _clothesGroupSOs = [];

    public void TryUndressUncompatible(RandomCharCreatorHolder holder, ClothesParams item)
    {
        var character = holder.Character;
        if (GroupOf(character) is not { } offered)
        {
            Log.Error($"There is no group of clothes for {character.CharacterType} {character.CharacterGenderType}.");
            return;
        }

        // Plain loops: this runs on every press of an item, and most items lead no rule.
        List<ClothesParamsRuleSO>? rules = null;
        for (var i = 0; i < offered.ClothesItems.Count; i++)
        {
            var categoryRules = offered.ClothesItems[i].RulesSOs;
            for (var j = 0; j < categoryRules.Count; j++)
            {
                if (categoryRules[j].Leads(item.ItemSkin))
                    (rules ??= []).Add(categoryRules[j]);
            }
        }
        if (rules is null)
            return;

        var clothes = character.CharacterSkinController;
        foreach (var worn in clothes.ClothParamsHandler.ToList())
        {
            var record = worn.ClothParams;
            if (IsRuledOut(rules, record))
                clothes.RemoveCloth(worn);
        }
    }

    private ClothesGroupSO? GroupOf(Character character)
    {
        foreach (var group in _clothesGroupSOs)
        {
            if (group.Target.Is(character.CharacterType, character.CharacterGenderType))
                return group;
        }
        return null;
    }

    // Taken off if a rule is about its kind and not every rule allows it.
    private static bool IsRuledOut(List<ClothesParamsRuleSO> rules, ClothParams record)
    {
        var isRuled = false;
        foreach (var rule in rules)
        {
            isRuled |= rule.ItemTypeSecondary == record.itemType;
        }
        if (!isRuled)
            return false;
        foreach (var rule in rules)
        {
            if (!rule.Allows(record.itemSkin))
                return true;
        }
        return false;
    }
}
