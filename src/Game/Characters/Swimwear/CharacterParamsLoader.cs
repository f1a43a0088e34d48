namespace ZideridVelora.Characters.Swimwear;

/// <summary>Puts client and guests back into the clothes that they came in.</summary>
internal sealed class CharacterParamsLoader
{
    private static OrderParams Party => OrderController.Order.orderParams;

    private static ParamsBackUp? Waiting =>
        Prefs.HasKey(ParamsSaveLoadKeys.KeyForLoadingBackUp) ? JsonData.Load<ParamsBackUp>(ParamsSaveLoadKeys.DefaultBackUpKey) : null;

    public static void DressCharacter(IEquipable character, List<ClothParams> clothes)
    {
        character.CharacterSkinController.SetMeNaked();
        clothes.ForEach(character.CharacterSkinController.Equip);
    }

    /// <summary>Restores the order and the scene's characters, once. Whoever is not in the backup stays as they are.</summary>
    public void SetParamsBackUpToOrderParams()
    {
        if (Waiting is not { } backUp)
            return;
        DeleteIndicatorKeys();
        LoadAndSetClient(backUp);
        LoadAndSetGuests(backUp);
    }

    /// <summary>For a scene away from the pool; the order keeps the swimwear.</summary>
    public void DressClientForBackUpParams(Character client)
    {
        if (Waiting?.ClientRandomCharParam is { } record)
            DressCharacter(client, record.clothParams);
    }

    /// <summary>Forgets the change of clothes without undoing it, for a new party.</summary>
    public void DeleteKeys()
    {
        if (Prefs.HasKey(ParamsSaveLoadKeys.KeyForLoadingBackUp))
            Prefs.DeleteKey(ParamsSaveLoadKeys.KeyForLoadingBackUp);
        if (Prefs.HasKey(ParamsSaveLoadKeys.KeyForCharactersDressedNSaved))
            Prefs.DeleteKey(ParamsSaveLoadKeys.KeyForCharactersDressedNSaved);
    }

    public static void DeleteIndicatorKeys()
    {
        Prefs.DeleteKey(ParamsSaveLoadKeys.KeyForLoadingBackUp);
        Prefs.DeleteKey(ParamsSaveLoadKeys.KeyForCharactersDressedNSaved);
    }

    public static void DressClient(RandomCharParam record) => DressCharacter(ClientHolder.Instance.Client, record.clothParams);

    private static void LoadAndSetClient(ParamsBackUp backUp)
    {
        if (backUp.ClientRandomCharParam is not { } record)
            return;
        Party.SetClient(GetCharacterParams(record.index), record);
        DressClient(record);
    }

    private static void LoadAndSetGuests(ParamsBackUp backUp)
    {
        var guests = ClientHolder.Instance.GuestsInOrder.Zip(Party.Guests).ToList();
        Party.ClearGuests();
        foreach (var (guest, current) in guests)
        {
            var saved = backUp.GetRandomCharParam(current.index);
            if (saved is not null)
                DressCharacter(guest, saved.clothParams);
            var record = saved ?? current;
            Party.AddGuest(GetCharacterParams(record.index), record);
        }
    }

    /// <summary>The scene's profile with this index; null when it has none.</summary>
    public static CharacterParamsSO? GetCharacterParams(int index) =>
        ClientHolder.Instance._sourceClients.Find(profile => profile.Index == index);
}
