namespace ZideridVelora.Characters.Swimwear;

/// <summary>Backs up the party's clothes, and writes what client and guests wear now into the order.</summary>
internal sealed class CharacterParamsSaver(ClientHolder clientHolder)
{
    private readonly OrderParams _orderParams = OrderController.Order.orderParams;

    /// <summary>Whether client and guests have changed already.</summary>
    public static bool IsDefaultBackUpSaved() => Prefs.HasKey(ParamsSaveLoadKeys.KeyForCharactersDressedNSaved);

    /// <summary>Does nothing while a backup of this party is waiting.</summary>
    public void MakeDefaultBackUp()
    {
        if (Prefs.HasKey(ParamsSaveLoadKeys.KeyForLoadingBackUp))
            return;
        var backUp = new ParamsBackUp { ClientRandomCharParam = WornByClient(), RandomCharParams = WornByGuests() };
        JsonData.Save(ParamsSaveLoadKeys.DefaultBackUpKey, backUp);
        SetIndicatorKeyForLoadingBackUp();
    }

    /// <summary>Marks the backup as waiting to be restored. Write the backup first.</summary>
    public static void SetIndicatorKeyForLoadingBackUp() => Prefs.SetInt(ParamsSaveLoadKeys.KeyForLoadingBackUp, 1);

    public void SaveDressedCharacters()
    {
        Log.Info("<color=yellow>SaveDressedCharacters</color>");
        SaveClient();
        SaveGuests();
        Prefs.SetInt(ParamsSaveLoadKeys.KeyForCharactersDressedNSaved, 1);
    }

    public void SaveClient()
    {
        var record = WornByClient();
        _orderParams.SetClient(GetCharacterParams(record.index), record);
    }

    public void SaveGuests()
    {
        var guests = WornByGuests();
        _orderParams.ClearGuests();
        guests.ForEach(record => _orderParams.AddGuest(GetCharacterParams(record.index), record));
    }

    /// <summary>The holder's profile with this index; null when it has none.</summary>
    public CharacterParamsSO? GetCharacterParams(int index) => clientHolder._sourceClients.Find(profile => profile.Index == index);

    private static RandomCharParam GetModifiedRandomCharParam(RandomCharParam record, Character character)
    {
        record.clothParams = character.CharacterSkinController.ClothParams;
        return record;
    }

    private RandomCharParam WornByClient() => GetModifiedRandomCharParam(_orderParams.ClientParams, clientHolder.Client);

    private List<RandomCharParam> WornByGuests() =>
        [.. _orderParams.Guests.Zip(clientHolder.GuestsInOrder, GetModifiedRandomCharParam)];
}
