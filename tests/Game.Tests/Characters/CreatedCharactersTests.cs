using ZideridVelora.Characters;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Common.Photos;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Characters;

public sealed class CreatedCharactersTests : KitTest
{
    private static string StorePath => Path.Combine(DataFolders.Persistent, Prefs.FileName);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_portraits_are_cleared_only_when_the_saved_list_is_known_to_be_empty(bool isStoreLost)
    {
        Prefs.Open();
        var child = RandomCharCollection.Add(new() { characterType = CharacterType.RandomCharacter, characterGenderType = CharacterGenderType.Girl_8 });
        SpritesRepository.AddToRepository(CollectionType.Characters, new Texture(2, 2), $"{child.index}");
        if (isStoreLost)
        {
            Prefs.Flush();
            File.Delete(StorePath + ".bak");
            File.WriteAllText(StorePath, "{\"ints\": {\"coi");
        }
        else
        {
            RandomCharCollection.Delete(child);
            SpritesRepository.AddToRepository(CollectionType.Characters, new Texture(2, 2), "left behind");
            Prefs.Flush();
        }

        Prefs.Open();
        RandomCharCollection.Preload();

        Assert.Equal(isStoreLost, Prefs.WasLost);
        Assert.Equal(isStoreLost ? 1 : 0, SpritesRepository.GetTextureCount(CollectionType.Characters));
    }
}
