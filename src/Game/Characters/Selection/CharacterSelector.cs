namespace ZideridVelora.Characters.Selection;

/// <summary>A row of character buttons: the scene's fixed ones, and those added for records.</summary>
internal sealed class CharacterSelector : Component
{
    /// <summary>An inactive button in the row, which new ones are copied from.</summary>
    [Authored] internal ButtonSelectCharacter _srcButtonSelectCharacter;
    [Authored] internal ScrollView _scrollRect;
    [Authored] internal List<ButtonSelectCharacter> _staticButtons = [];

    public ScrollView ScrollRect => _scrollRect;

    public List<ButtonSelectCharacter> AllStaticButtons => _staticButtons;

    public List<ButtonSelectCharacter> DynamicButtons { get; } = [];

    public List<ButtonSelectCharacter> AllButtons => [.. DynamicButtons, .. _staticButtons];

    public ButtonSelectCharacter Add(RandomCharParam record, CharacterParamsSO profile, bool skipFigure = false)
    {
        var button = _srcButtonSelectCharacter.Copy(_srcButtonSelectCharacter.Node.Parent).Named(profile.CharacterType.ToString());
        button.Init(profile, record);
        button.Node.Active = true;
        if (!skipFigure)
            button.ShowFigure();
        DynamicButtons.Add(button);
        return button;
    }

    public ButtonSelectCharacter Add(RandomCharParam record) => Add(record, CharacterProfiles.Of(record));

    /// <summary>
    /// Makes a button as <see cref="Add"/> does, a piece at a time as it is enumerated, and asleep: it shows nothing, takes no
    /// part in the row and is no figure's turn to rejoice, until <see cref="Wake"/> adds it. The first item is the button,
    /// which is whole once the enumeration is over.
    /// </summary>
    public IEnumerable<ButtonSelectCharacter?> AddingAsleep(
        RandomCharParam record, CharacterParamsSO profile, Sprite? picture = null)
    {
        var button = _srcButtonSelectCharacter.Copy(_srcButtonSelectCharacter.Node.Parent).Named(profile.CharacterType.ToString());
        button.Init(profile, record);
        button.InitUIAsSprite(picture, profile);
        yield return button;
        if (picture is null)
        {
            profile.LoadUITemplate();
            yield return null;
            button.ShowFigureAsleep();
            yield return null;
        }
    }

    /// <summary>Adds a button made by <see cref="AddingAsleep"/> to the row, awake.</summary>
    public void Wake(ButtonSelectCharacter button)
    {
        button.Wake();
        DynamicButtons.Add(button);
    }

    public bool IsContains(RandomCharParam record) => DynamicButtons.Exists(button => button.RandomCharParam.index == record.index);

    public void DisableStaticItem(CharacterGenderType gender, CharacterType type) =>
        _staticButtons.Find(button => button.CharacterParamsSO.Is(type, gender))?.Node.Active = false;

    public void DisableItem(RandomCharParam record)
    {
        AllButtons.Find(button => button.RandomCharParam.index == record.index)?.Node.Active = false;
        if (record.characterType != CharacterType.RandomCharacter)
            DisableStaticItem(record.characterGenderType, record.characterType);
        else if (!IsContains(record))
            Log.Error($"Внимание! Не найден объект панели {record.characterType} {record.characterGenderType}");
    }

    /// <summary>Lets added and fixed buttons take turns.</summary>
    public void RebuildSiblings()
    {
        var inTurn = DynamicButtons.Index().Concat(_staticButtons.Index()).OrderBy(entry => entry.Index);
        foreach (var (_, button) in inTurn)
            button.Node.SiblingIndex = button.Node.Parent!.Children.Count - 1;
    }

    public void DestroyAllDynamic() => DestroyButtons(DynamicButtons);

    public void DestroyAll()
    {
        DestroyButtons(DynamicButtons);
        DestroyButtons(_staticButtons);
    }

    private static void DestroyButtons(List<ButtonSelectCharacter> buttons)
    {
        buttons.ForEach(button => button.Node.Destroy());
        buttons.Clear();
    }
}
