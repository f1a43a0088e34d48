namespace ZideridVelora.Characters.Swimwear;

/// <summary>Backs up the party's clothes on its first visit to the pool, and puts everyone into swimwear.</summary>
internal sealed class CharacterForceDresser : Component
{
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal RandomDressService _randomDressService;

    /// <summary>Neither client nor guests: they get new swimwear on every visit.</summary>
    [Authored] internal List<Character> _charactersToForceDress = [];
    [Authored] internal List<ClothesParamsSwitchRuleSO> _clothesParamsSwitch = [];

    protected override void OnStart()
    {
        var saver = new CharacterParamsSaver(_clientHolder);
        saver.MakeDefaultBackUp();
        _charactersToForceDress.ForEach(_randomDressService.RandomDressCharacter);
        if (CharacterParamsSaver.IsDefaultBackUpSaved())
            return;
        foreach (var character in _clientHolder.All)
        {
            ApplySwitchRules(character);
            _randomDressService.RandomDressCharacter(character);
        }

        saver.SaveDressedCharacters();
    }

    private void ApplySwitchRules(Character character)
    {
        var clothes = character.CharacterSkinController;
        foreach (var rule in _clothesParamsSwitch.Where(rule => rule.CheckIfRequiredCharacter(character)))
        {
            if (clothes.ClothParams.Exists(worn => worn.GetLoadClothesParamsSO == rule.ClothesParamsToChange))
                clothes.Equip(rule.ClothesParamsToSwitch);
        }
    }
}
