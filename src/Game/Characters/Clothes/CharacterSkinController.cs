namespace ZideridVelora.Characters.Clothes;

/// <summary>What a character puts on before its first frame.</summary>
internal enum StartupEquipType
{
    None = 0,
    ForceEquipFromDefaultArray = 1,
    LoadSaved = 2,
    TryLoadOrDefault = 3,
}

/// <summary>Dresses the skeleton on its node: keeps the worn items and the props, and combines their skins.</summary>
internal sealed class CharacterSkinController : Component
{
    private const float NoTurn = 1e-4f;

    [Authored] internal CharacterType _characterType;
    [Authored] internal string baseSkin = SkeletonData.DefaultSkin;
    [Authored] internal List<ClothParamsHandler> _clothParamsHandlers = [];

    /// <summary>This character's own versions of props, in place of the cast's.</summary>
    [Authored] internal List<PropsParams> _propsSource = [];
    [Authored] internal List<PropsParams> _currentProps = [];
    [Authored] internal SuitCathegory _suitCathegory;
    [Authored] internal bool _autoSaveOnEquip;
    [Authored] internal List<ClothesParams> _defaultClothesParams = [];
    private List<ClothParams> _flipped = [];

    /// <summary>What <see cref="OptimizeSkin"/> packed the shown skin into.</summary>
    internal SpriteAtlas? runtimeAtlas;

    /// <summary>Raised after each single item is put on.</summary>
    public event Action<ClothParams>? OnEquipSucess;

    [Authored] public StartupEquipType StartEquipType { get; set; }

    /// <summary>A new list of what is worn, in the order it was put on.</summary>
    public List<ClothParams> ClothParams => _clothParamsHandlers.ConvertAll(worn => worn.ClothParams);

    public IReadOnlyList<ClothParamsHandler> ClothParamsHandler => _clothParamsHandlers;

    public ISkeletonView ISkeletonComponent => field ??= Node.Require<ISkeletonView>();

    public Skeleton Skeleton => ISkeletonComponent.Skeleton;

    public void Equip(ClothesParams item)
    {
        if (item.LoadType == LoadType.Resources)
            _clothParamsHandlers.RemoveAll(worn => worn.ClothParams.itemType == item.ItemType);
        Equip(item.GetParsedClothParams());
    }

    /// <summary>Takes the place of the worn item of its kind, unless it cannot be shown.</summary>
    public void Equip(ClothParams record)
    {
        PutOn(record);
        Rebuild();
        Report(record);
    }

    /// <summary>
    /// A record with an outfit tells all that is worn: everyday shoes and hats don't stay on with swimwear. The skin is
    /// combined once, when all is on, rather than after each item.
    /// </summary>
    public void Equip(RandomCharParam character)
    {
        var isWholeOutfit = character.clothParams.Exists(record => record.itemType == ItemType.Outfits);
        if (isWholeOutfit)
            TakeOffAllButObligatory();
        foreach (var record in character.clothParams)
        {
            PutOn(record);
            Report(record);
        }

        if (isWholeOutfit || character.clothParams.Count > 0)
            Rebuild();
    }

    public void Equip(string skin, ItemType type = ItemType.NONE, SuitCathegory suit = SuitCathegory.Default) =>
        Equip(new ClothParams(skin, type, suit) { legacy = true });

    public void ForceEquipDefault()
    {
        if (_defaultClothesParams.Count == 0)
            Log.Error($"Сперва заполни массив _defaultClothesParams! {Node}");
        _defaultClothesParams.ForEach(Equip);
    }

    public void RemoveCloth(ClothParamsHandler item)
    {
        _clothParamsHandlers.Remove(item);
        Rebuild();
    }

    /// <summary>Takes off even face and hair. Props are hidden until the next change.</summary>
    public CharacterSkinController RemoveAllClothes()
    {
        ResetAllClothes();
        Rebuild(withProps: false);
        return this;
    }

    /// <summary>Takes off all that is not obligatory.</summary>
    public void SetMeNaked()
    {
        TakeOffAllButObligatory();
        Rebuild();
    }

    /// <summary>Forgets what is worn; the figure shows it until the next change.</summary>
    public void ResetAllClothes() => _clothParamsHandlers.Clear();

    /// <summary>
    /// Packs all that the figure shows into one atlas, so that it draws from one texture, until the next change of clothes.
    /// The pixels of the last packing are let go.
    /// </summary>
    public void OptimizeSkin()
    {
        runtimeAtlas?.Release();
        runtimeAtlas = Skeleton.Repack("Repacked skin");
    }

    public int GetClothesCountOnCharacter(SuitCathegory suit) =>
        _clothParamsHandlers.Count(worn => worn.ClothParams.suitCathegory == suit);

    public void EquipProps(PropsParams prop)
    {
        prop = _propsSource.Find(own => own.PropsType == prop.PropsType) ?? prop;
        if (!_currentProps.Contains(prop))
            _currentProps.Add(prop);
        Rebuild();
    }

    public void EquipProps(PropsType type)
    {
        var prop = new PropsParams(type);
        if (_propsSource.Exists(own => own.PropsType == type) || Skeleton.Data.FindSkin(prop.ItemSkin) is not null)
            EquipProps(prop);
        else
            Log.Error($"ПРОПС{type} не найден! {Node}");
    }

    public void RemoveAllProps()
    {
        _currentProps.Clear();
        Rebuild();
    }

    /// <summary>Saves all that is worn, whatever suit each item is of.</summary>
    public void Save(SuitCathegory suit) => JsonData.Save(KeyOf(suit), new SavedClothesParams { clothParams = ClothParams });

    /// <summary>Puts on the saved skins, as they are drawn.</summary>
    public void Load(SuitCathegory suit) => Saved(suit).ForEach(record =>
        Equip(new ClothParams(record.itemSkin, record.itemType, record.suitCathegory)
        {
            legacy = true,
            obligatoryType = record.obligatoryType,
        }));

    public bool IsHasSavedClothes(SuitCathegory suit) => Saved(suit).Count > 0;

    protected override void OnStart()
    {
        switch (StartEquipType)
        {
            case StartupEquipType.LoadSaved:
            case StartupEquipType.TryLoadOrDefault when IsHasSavedClothes(_suitCathegory):
                Load(_suitCathegory);
                break;
            case StartupEquipType.ForceEquipFromDefaultArray or StartupEquipType.TryLoadOrDefault:
                ResetAllClothes();
                ForceEquipDefault();
                break;
        }

        Rebuild();
    }

    protected override void OnUpdate() => UpdateFlipAttachments();

    private void PutOn(ClothParams record)
    {
        var item = new ClothParamsHandler(record);
        if (item is { IsLoadingDone: true, IsBareSkin: false })
            _clothParamsHandlers.RemoveAll(worn => worn.ClothParams.itemType == record.itemType);
        _clothParamsHandlers.Add(item);
    }

    private void Report(ClothParams record)
    {
        if (_autoSaveOnEquip)
            Save(record.suitCathegory);
        OnEquipSucess?.Invoke(record);
    }

    private void TakeOffAllButObligatory() =>
        _clothParamsHandlers.RemoveAll(worn => worn.ClothParams.obligatoryType != ObligatoryType.Obligatory);

    private string KeyOf(SuitCathegory suit) => $"{_characterType}{suit}";

    private List<ClothParams> Saved(SuitCathegory suit) => JsonData.Load<SavedClothesParams>(KeyOf(suit)).clothParams;

    private void Rebuild(bool withProps = true)
    {
        var combined = new Skin("character-combined");
        TryAdd(combined, baseSkin);
        Skeleton.ResetDyes();
        foreach (var worn in _clothParamsHandlers.Where(worn => worn.IsLoadingDone))
        {
            if (!TryAdd(combined, worn.ClothParams.itemSkin))
                Log.Error($"Скин {worn.ClothParams.itemSkin} не найден! {Node}");
            worn.SetLoadedImmediate(Skeleton);
        }

        if (withProps)
            _currentProps.ForEach(prop => TryAdd(combined, prop.ItemSkin));
        Skeleton.Skin = combined;
        Skeleton.ResetSlots();
        _flipped = ClothParams.FindAll(record => record.UseFlip);
    }

    private bool TryAdd(Skin combined, string name)
    {
        if (Skeleton.Data.FindSkin(name) is not { } skin)
            return false;
        combined.Add(skin);
        return true;
    }

    private void UpdateFlipAttachments()
    {
        foreach (var record in _flipped)
        {
            var isTurned = MathF.Abs(Node.Parent?.LocalRotation.Y ?? 0) > NoTurn || Skeleton.ScaleX != 1;
            Skeleton.SetAttachment(record.flipSlot, isTurned ? record.rightFlipAttachment : record.leftFlipAttachment);
        }
    }
}
