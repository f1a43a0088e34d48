/*
 * Checks when starting up may delete saved portraits. The test saves one created character with a
 * portrait, damages or empties the saved list on disk, then reopens the preferences and preloads
 * the collection. Portraits may go when the list was read and found empty, not when it could not
 * be read.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Common.Photos;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Characters;

public sealed class CreatedCharactersTests : KitTest
{
    private static string StorePath => Path.Combine(DataFolders.Persistent, Prefs.FileName);

    [Theory]
    [InlineData("emptied")]
    [InlineData("lost")]
    [InlineData("set aside")]
    public void The_portraits_are_cleared_only_when_the_saved_list_is_known_to_be_empty(string list)
    {
        Prefs.Open();
        var child = RandomCharCollection.Add(new() { characterType = CharacterType.RandomCharacter, characterGenderType = CharacterGenderType.Girl_8 });
        SpritesRepository.AddToRepository(CollectionType.Characters, new Texture(2, 2), $"{child.index}");
        if (list == "emptied")
        {
            RandomCharCollection.Delete(child);
            // A picture without an owner, which gives the clearing something to remove.
            SpritesRepository.AddToRepository(CollectionType.Characters, new Texture(2, 2), "left behind");
        }
        Prefs.Flush();
        // Without the backup, the damaged file is what Open has to work with.
        File.Delete(StorePath + ".bak");
        // "lost" is JSON cut off in the middle; "set aside" is sound JSON whose list is a number
        // where text belongs.
        if (list == "lost")
            File.WriteAllText(StorePath, "{\"ints\": {\"coi");
        else if (list == "set aside")
            File.WriteAllText(StorePath, "{\"ints\": {}, \"floats\": {}, \"texts\": {\"RandomCharParams\": 7}}");

        Prefs.Open();
        RandomCharCollection.Preload();

        Assert.Equal(list == "emptied" ? 0 : 1, SpritesRepository.GetTextureCount(CollectionType.Characters));
    }
}
