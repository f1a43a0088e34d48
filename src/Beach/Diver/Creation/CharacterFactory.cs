using ZideridVelora.Beach.DiverDressing;
using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Characters.Diving;
using DiverOfDive = ZideridVelora.Beach.Diver.Diver.Diver;

namespace ZideridVelora.Beach.Diver.Creation;

/// <summary>
/// Makes the diver that the player dressed in the divers' hut, or Orvina in her own gear before anyone was dressed there, and
/// the friends who ride in the boat.
/// </summary>
internal sealed class CharacterFactory(
    ClientHolder diverClientHolder, DiverOfDive plugDiverPrefab, ClientHolder clientHolderForBaseCharacters,
    Func<DiverModel> createDiverModel) : ICharacterFactory
{
    public const string DiverSaveKey = DressingController.DiverSaveKey;
    public const int SortingOrderOfDiver = 12;

    private readonly ClientHolder _diverClientHolder = diverClientHolder;
    private readonly ClientHolder _clientHolderForBaseCharacters = clientHolderForBaseCharacters;
    private readonly DiverOfDive _plugDiverPrefab = plugDiverPrefab;
    private readonly Func<DiverModel> _createDiverModel = createDiverModel;
    private readonly Vector3 _startScaleForCharacter = new(DiverTemplates.AboardScale);

    /// <summary>The kind of the diver that was built from the saved record; Orvina until then.</summary>
    public CharacterType DiverCharacterType { get; private set; } = CharacterType.Orvina;

    public DiverOfDive GetDiver()
    {
        var saved = Prefs.HasKey(DiverSaveKey) ? JsonData.Load<SavedDiverData>(DiverSaveKey) : null;
        return saved?.RandomCharParam is { } record ? BuildFromRecord(record, saved.SavedDiverItems) : BuildDefault();
    }

    // The crew are the cast's own characters, each asked for by its own profile's body type: a named character has one of its
    // own, not the unnamed type that only a created character lacks.
    public Character GetCharacter(CharacterType characterType) =>
        (_clientHolderForBaseCharacters.GetCharacterParamsSO(characterType, CharacterProfiles.Of(characterType).CharacterGenderType)
            ?? CharacterProfiles.Of(characterType)).GetCharacterInstance<Character>();

    /// <summary>Each diver has its own copy of the dive's tuning, for the speed ramp changes it.</summary>
    public DiverModel CreateDiverModel() => _createDiverModel();

    private DiverOfDive BuildFromRecord(RandomCharParam record, IReadOnlyList<ClothParams> gear)
    {
        var diver = _diverClientHolder.CreateOverridedInstanceSync<DiverOfDive>(record);
        var character = diver.Character;
        var skin = character.CharacterSkinController;
        skin.StartEquipType = StartupEquipType.None;
        skin.Equip(record);
        skin.SetMeNaked();
        diver.Transform.LocalScale = _startScaleForCharacter;
        character.SetSortingOrder(SortingOrderOfDiver);
        diver.SetModel(CreateDiverModel());
        if (character.CharacterType != CharacterType.Papa)
            character.CharacterMask.SetEnableOrDisableSeparator(true);
        foreach (var item in gear)
            skin.Equip(item);
        DiverCharacterType = character.CharacterType;
        return diver;
    }

    // Nobody has been dressed for the sea yet: the default diver goes, in the gear that the hut would have given her.
    private DiverOfDive BuildDefault()
    {
        var diver = _plugDiverPrefab.Copy();
        diver.Transform.LocalScale = _startScaleForCharacter;
        diver.SetModel(CreateDiverModel());
        var character = diver.Character;
        var pack = DefaultDressDiverPack.ForEveryone()
            .FindLast(each => character.Is(each.CharacterType, each.CharacterGenderType));
        character.CharacterSkinController.StartEquipType = StartupEquipType.None;
        foreach (var item in pack?.DefaultDress ?? [])
            character.CharacterSkinController.Equip(item);
        return diver;
    }
}
