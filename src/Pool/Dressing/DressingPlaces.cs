/*
 * Looks up where a character changes and which clothes they are offered, and names the room's
 * voice clips with one method to play them at a shared volume. CharacterPositionHolder sorts the
 * position list once, in its constructor: fixed kinds go into a dictionary by type, while
 * RandomCharacter is searched for by gender on each call. A missing dress point throws, but a
 * missing clothes group comes back as null.
 */
using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.Dressing;

/// <summary>Where one kind of character stands to change.</summary>
internal sealed record DressingPosition(Vector3 Position, CharacterType CharacterType, CharacterGenderType GenderType);

/// <summary>The dress points of the room.</summary>
internal sealed class DressingPositionData : ConfigAsset
{
    public List<DressingPosition> DressingPositions { get; init; } = [];
}

/// <summary>Finds the dress point of a character: by kind, or for a created character by gender.</summary>
internal sealed class CharacterPositionHolder : IService
{
    /// <summary>
    /// The same list object that the data holds, not a copy.
    /// </summary>
    private readonly List<DressingPosition> _dressingPositions;
    private readonly Dictionary<CharacterType, Vector3> _positionMappingForLegacyCharacters = [];

    public CharacterPositionHolder(DressingPositionData data)
    {
        _dressingPositions = data.DressingPositions;
        // RandomCharacter stays out because type alone cannot tell its entries apart. TryAdd keeps
        // the first position when a fixed kind is listed twice, where Add would throw.
        foreach (var entry in _dressingPositions.Where(entry => entry.CharacterType != CharacterType.RandomCharacter))
            _positionMappingForLegacyCharacters.TryAdd(entry.CharacterType, entry.Position);
    }

    public Vector3 GetDressPosition(CharacterType type, CharacterGenderType gender)
    {
        if (type == CharacterType.RandomCharacter)
        {
            return (_dressingPositions.Find(entry => entry.GenderType == gender)
                ?? throw new InvalidOperationException($"No dress point for a created character of gender {gender}.")).Position;
        }

        return _positionMappingForLegacyCharacters.TryGetValue(type, out var position)
            ? position
            : throw new InvalidOperationException($"No dress point for {type}.");
    }
}

/// <summary>The clothes that each profile is offered in the room.</summary>
internal sealed class ClothesGroupHolder : Component
{
    [Authored] internal List<ClothesGroupSO> _clothesGroups = [];

    /// <summary>
    /// Type and gender must both match, for fixed kinds too. The first match wins, and null means
    /// that no group targets this pair, so the caller has to allow for it.
    /// </summary>
    public ClothesGroupSO? GetRequiredClothesGroup(CharacterType type, CharacterGenderType gender) =>
        _clothesGroups.Find(group => group.Target.CharacterType == type && group.Target.CharacterGenderType == gender);
}

/// <summary>The room's voices.</summary>
internal static class SoundNames
{
    public const string ChooseCharacter = "velora_n_114";
    public const string DressCharacter = "velora_n_115";
    public const string SoBeautiful = "velora_n_135";

    public static readonly IReadOnlyList<string> RightActionsPhrases = ["velora_n_136", "velora_n_138", "velora_n_139"];
    public static readonly IReadOnlyList<string> FinishDressingScenePhrases = ["velora_18", "velora_21"];
}

internal static class AudioLauncher
{
    public const float VolumeOfVoice = 1;

    public static void PlayVoice(string name) => AudioController.PlayVoice(name, VolumeOfVoice);
}
