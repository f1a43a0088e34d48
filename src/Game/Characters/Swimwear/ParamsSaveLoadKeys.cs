namespace ZideridVelora.Characters.Swimwear;

/// <summary>The keys under which the change into swimwear is stored. Of the two flags only the presence counts.</summary>
internal static class ParamsSaveLoadKeys
{
    public const string DefaultBackUpKey = "CharParamsSaver_DefaultBackUpKey";

    /// <summary>A backup of this party waits to be restored.</summary>
    public const string KeyForLoadingBackUp = "KeyForLoadingBackUp";

    /// <summary>The order's records carry the pool's outfits.</summary>
    public const string KeyForCharactersDressedNSaved = "CharactersDressedNSaved";
}
