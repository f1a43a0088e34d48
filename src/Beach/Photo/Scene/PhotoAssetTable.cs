/*
 * Pairs each address with what supplies its asset. The FactoryData entry only names template
 * addresses, and the entries after it register the templates under the same strings, so both sides
 * must change together.
 */
using ZideridVelora.Beach.Photo.Character;
using ZideridVelora.Beach.Photo.Data;

namespace ZideridVelora.Beach.Photo.Scene;

/// <summary>The safari's configuration and templates, at the addresses that its scene factory and services look them up by.</summary>
internal static class PhotoAssetTable
{
    private const string Templates = "Beach/Photo/Templates/";

    [AssetTable("CharacterData", "FactoryData", "GameConfig", "PropsJetSki")]
    private static IEnumerable<AssetEntry> Entries()
    {
        yield return new(AssetPath.FactoryDataPath, () => new FactoryData
        {
            FishPrefabPath = Templates + "Fish",
            DolphinPrefabPath = Templates + "Dolphin",
            OtherSeaAnimalsPrefabPathes = [.. PhotoTemplates.OtherSeaAnimals.Select((_, i) => $"{Templates}Other{i}")],
            BoatPrefabPath = Templates + "Boat",
            MovementDataPath = Templates + "CharacterMovement",
            JetSkiParticlePath = Templates + "Wake",
            SplashParticlePath = Templates + "Splash",
        });
        yield return new(Templates + "Fish", PhotoTemplates.Fish);
        yield return new(Templates + "Dolphin", PhotoTemplates.Dolphin);
        // The index builds the address by the same pattern and order as the list in FactoryData:
        // the first template is Other0, the second Other1.
        foreach (var (other, i) in PhotoTemplates.OtherSeaAnimals.Select((other, i) => (other, i)))
            yield return new($"{Templates}Other{i}", other);
        yield return new(Templates + "Boat", PhotoTemplates.Boat);
        yield return new(Templates + "CharacterMovement", () => PhotoAssets.CharacterMovementData);
        yield return new(Templates + "Wake", PhotoTemplates.Wake);
        yield return new(Templates + "Splash", PhotoTemplates.Splash);
        yield return new(AssetPath.ConfigsPath + "/Safari", () => PhotoAssets.GameConfigs[0]);
        // Walks CharacterKinds rather than CharacterData, and reads the record inside the lambda,
        // so listing the entries does not build the records or look up their clothes. The index
        // fits both lists because they share one order; its two digits keep that order when
        // addresses are sorted as text, 02 before 10.
        foreach (var ((type, gender), i) in PhotoAssets.CharacterKinds.Select((kind, i) => (kind, i)))
            yield return new($"{AssetPath.CharacterDataPath}/{i:00} {type} {gender}", () => PhotoAssets.CharacterData[i]);
        yield return new($"{AssetPath.JetSkiPropsPath}/{PhotoClips.JetSki.PropsType}", () => PhotoClips.JetSki);
    }
}
