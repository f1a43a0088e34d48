namespace ZideridVelora.Characters.Profiles;

/// <summary>How a selection button shows a character: alive, by its kind's picture, or by its saved portrait.</summary>
internal enum UICharVisibleType
{
    GameObject = 0,
    Image = 1,
    ImageFromCollection = 2,
}

/// <summary>The profile of one kind and body type of character. It spawns them, at the root of the scene.</summary>
internal sealed class CharacterParamsSO : ConfigAsset, IUsableParamsHandler
{
    private CharacterRecipe _recipe = CharacterRecipe.Plain;
    private Character? _template;
    private Character? _uiTemplate;

    public required int Index { get; init; }

    public required CharacterType CharacterType { get; init; }

    public required CharacterGenderType CharacterGenderType { get; init; }

    public required IReadOnlyList<ClothesParams> DefaultClothes { get; init; }

    public UsableParams UsableParams { get; init; } = UsableParams.Free();

    public UICharVisibleType UICharVisibleType { get; init; }

    public Sprite? UISprite { get; init; }

    /// <summary>Records carry it along; nothing is ever loaded by a record's address.</summary>
    public string AssetAddress => $"Characters/{CharacterType}_{CharacterGenderType}";

    public CastRig Rig => Cast.Of(CharacterType, CharacterGenderType);

    private Character Template => _template ??= _recipe.Compose(this);

    private Character UITemplate => _uiTemplate ??= CharacterRecipe.ComposeForUi(this);

    public IUsableItem GetParams() => UsableParams;

    public bool Is(CharacterType type, CharacterGenderType gender) => CharacterType == type && CharacterGenderType == gender;

    /// <summary>The same profile, spawning its characters as a scene wants them.</summary>
    public CharacterParamsSO MadeBy(CharacterRecipe recipe)
    {
        var variant = (CharacterParamsSO)MemberwiseClone();
        (variant._recipe, variant._template) = (recipe, null);
        return variant;
    }

    /// <summary>A record of this kind with no clothes of its own.</summary>
    public RandomCharParam ToEmptyCharacterParam() => new()
    {
        index = Index,
        characterType = CharacterType,
        characterGenderType = CharacterGenderType,
        characterAssetAddress = AssetAddress,
    };

    /// <summary>A created character's portrait as small as a list shows it, or else the kind's picture.</summary>
    public Sprite? GetUISprite(RandomCharParam record) => record.characterType == CharacterType.RandomCharacter
        ? SpritesRepository.GetThumbnail(CollectionType.Characters, $"{record.index}")
        : UISprite;

    public void Equip(IEquipable character)
    {
        foreach (var item in DefaultClothes)
            character.CharacterSkinController.Equip(item);
    }

    /// <summary>
    /// Composes and completes the template that characters are copied from, which for the first of a rig takes many
    /// milliseconds, so that making one later only copies it.
    /// </summary>
    public void LoadTemplate() => Template.Completed();

    /// <summary>
    /// Does what <see cref="LoadTemplate"/> does in steps for frames of their own: the first of a rig builds the rig, then the
    /// template is composed, readied and completed.
    /// </summary>
    public IEnumerable<object?> LoadingTemplate()
    {
        if (HasTemplate)
            yield break;
        _ = Rig;
        yield return null;
        _ = Template;
        yield return null;
        foreach (var step in Template.ReadyToComplete())
            yield return step;
        yield return null;
        LoadTemplate();
    }

    /// <summary>Whether the template has been composed, so that making a character only copies it.</summary>
    public bool HasTemplate => _template is not null;

    public T GetCharacterInstance<T>() where T : class => Spawn<T>(Template, null);

    /// <summary>A copy that is in no scene yet, so that it can be attached, and wake, on a later frame than the copying.</summary>
    public Character GetDormantCharacter() => Template.CopyDormant();

    public T GetCharacterInstanceFullyEquipped<T>(RandomCharParam record) where T : class => Spawn<T>(Template, record);

    /// <summary>A character in everyday clothes that is in no scene yet, and wakes wherever it is put.</summary>
    public T GetCharacterInstanceAsleep<T>() where T : class => Template.CopyDormant().Node.Require<T>();

    public T GetCharacterUIInstance<T>(RandomCharParam? record = null) where T : class =>
        Spawn<T>(UITemplate, record);

    /// <summary>
    /// Composes the template that figures for a canvas are copied from: for a scene to do ahead, since the first of a rig takes
    /// milliseconds.
    /// </summary>
    public void LoadUITemplate() => _ = UITemplate;

    /// <summary>A figure for a canvas, dressed as the record says, that is in no scene yet and wakes wherever it is put.</summary>
    public T GetCharacterUIInstanceAsleep<T>(RandomCharParam record) where T : class
    {
        var character = UITemplate.CopyDormant();
        character.CharacterSkinController.Equip(record);
        return character.Node.Require<T>();
    }

    public IEnumerator GetIeGetCharacterInstaneAsync<T>(Action<T>? onLoaded) where T : class =>
        NextFrame(GetCharacterInstance<T>, onLoaded);

    /// <summary>Hands over the template itself, to be copied.</summary>
    public IEnumerator IeGetCharacterSrcAsync<T>(Action<T>? onLoaded) where T : class =>
        NextFrame(() => Template.Node.Require<T>(), onLoaded);

    public IEnumerator IeGetCharacterUIInstance<T>(Action<T>? onLoaded) where T : class =>
        NextFrame(() => GetCharacterUIInstance<T>(), onLoaded);

    private static T Spawn<T>(Character template, RandomCharParam? record) where T : class
    {
        var character = template.Copy();
        if (record is not null)
            character.CharacterSkinController.Equip(record);
        return character.Node.Require<T>();
    }

    private static IEnumerator NextFrame<T>(Func<T> load, Action<T>? onLoaded)
    {
        yield return null;
        var loaded = load();
        onLoaded?.Invoke(loaded);
    }
}
