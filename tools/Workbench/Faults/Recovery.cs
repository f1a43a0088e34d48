using Workbench.Plays.Menus;
using Workbench.Plays.Road;
using ZideridVelora.Characters.Creator;
using ZideridVelora.Party.Hub;

namespace Workbench.Faults;

/// <summary>The launch after a mishap, as far as the start menu or through a whole party.</summary>
internal sealed class Recovery(Player player, bool playsParty)
{
    /// <summary>Stands for every key of the store at once.</summary>
    public const string AllKeys = "all-keys";

    private const float CreatorPatience = 60;

    public void AfterKill(List<Ledger.Entry> entries)
    {
        var folder = DataFolders.Persistent;
        var lost = Ledger.FindLosses(entries).ToList();
        player.Remark = $"killed in {entries[^1].Scene}";
        player.Expect(lost.Count == 0, $"all that was saved a second before the kill is there, but not {string.Join(", ", lost)}");
        Play();
        player.Expect(Directory.GetFiles(folder, $"*{Prefs.DamagedSuffix}*").Length == 0, "no file was damaged");
    }

    public void AfterDamage(string item, Harm harm)
    {
        var warnings = new List<string>();
        var vandal = new Vandal(player, harm);
        var photos = SpritesRepository.GetTextureCount(CollectionType.PhotoAlbum);
        var portraits = SpritesRepository.GetTextureCount(CollectionType.Characters);
        var isFile = Vandal.FilesIn(DataFolders.Persistent).Contains(item);
        Log.Written += entry => warnings.AddRange(entry.Level == LogLevel.Warning ? [entry.Message] : []);
        if (harm == Harm.WrongTypeInFile)
        {
            vandal.DamageKeyInFile(isFile ? vandal.AnyKey() : item);
        }
        else if (isFile)
        {
            vandal.DamageFile(item);
            Prefs.Open();
        }
        else
        {
            Prefs.Keys.Where(key => item == AllKeys || key == item).ToList().ForEach(vandal.DamageKey);
        }

        var reader = isFile ? null : KeyReaders.GameOf(item);
        player.Remark = reader is null ? null : $"played {reader.Scene}";
        Play(reader);

        // An album and its thumbnails are read only when a scene shows them; a save in the background may be still to end.
        foreach (var album in Enum.GetValues<CollectionType>())
        {
            _ = SpritesRepository.GetTextureCount(album);
            _ = SpritesRepository.GetThumbnailList(album);
        }

        SafeFile.Flush();
        vandal.Check(warnings);
        player.Expect(CoinsDataStore.LoadCoins() >= 0);
        var spared = item == Path.GetFileName(SpritesRepository.GetPath(CollectionType.PhotoAlbum)) ? photos - 1 : photos;
        player.Expect(SpritesRepository.GetTextureCount(CollectionType.PhotoAlbum) >= spared + (playsParty ? 1 : 0), "no photo is lost");
        var isAlbumHarmed = item.StartsWith($"{CollectionType.Characters}", StringComparison.Ordinal);
        player.Expect(isAlbumHarmed || SpritesRepository.GetTextureCount(CollectionType.Characters) >= portraits, "no created character's portrait is lost");
    }

    /// <summary>With a game, the party is held where it is and plays it.</summary>
    private void Play(HubGame? game = null)
    {
        player.StartTheGame();
        if (playsParty)
        {
            player.HostParty(new(game?.Location) { MostGames = 1, FirstGame = game?.Scene });
        }
        else
        {
            player.ChoosePartyType();
            // Where the shelf of clients is switched off, every party's client is made anew.
            if (FBRemoteConfig.IsOn(ConfigKey.AB_Only_custom))
                player.WaitUntil(() => player.Sees<PanelCharacterType>(panel => panel.IsShown), CreatorPatience);
            else
                player.WaitForClients();
        }
    }
}
