/*
 * Covers the photo album across a first launch, and the tablet's result page when its scene is
 * left. The album tests call Prefs.Open and then CollectionBoardCleaner.Init, as a launch would.
 * Disk work queued through SafeFile runs in the background in order, which the second test uses to
 * see what is written first.
 */
using ZideridVelora.Common.Photos;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Party.CollectionBoard;
using ZideridVelora.Party.TabletInform;
using ZideridVelora.Party.TabletInform.Progress;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Party;

public sealed class PartyEndTests : KitTest
{
    [Fact]
    public void Photos_survive_a_first_run_that_ends_without_saving()
    {
        Prefs.Open();
        CollectionBoardCleaner.Init();
        SpritesRepository.AddToRepository(CollectionType.PhotoAlbum, new Texture(2, 2), "1");

        // A second launch with no save in between: it may look like a first run again, yet the
        // photo must remain.
        Prefs.Open();
        CollectionBoardCleaner.Init();

        Assert.Equal(1, SpritesRepository.GetTextureCount(CollectionType.PhotoAlbum));
    }

    [Fact]
    public void A_first_run_marks_the_album_without_waiting_for_the_disk_yet_ahead_of_every_photo()
    {
        Prefs.Open();
        var prefs = Path.Combine(DataFolders.Persistent, Prefs.FileName);
        using var busy = new ManualResetEventSlim();
        // The disk is busy with something else for a while; a launch must not wait for it.
        var wasDiskBusyToTheEnd = false;
        // Holds up the background queue. If Init waited for it, Wait would time out after ten
        // seconds, return false and set the flag.
        SafeFile.RunInBackground([], () => wasDiskBusyToTheEnd = !busy.Wait(TimeSpan.FromSeconds(10)));
        var markedBeforeThePhoto = false;
        try
        {
            CollectionBoardCleaner.Init();
            Assert.False(wasDiskBusyToTheEnd, "The mark waited for the disk.");
            // Queued between the mark and the photo, this job sees the disk when only the mark
            // should be written.
            SafeFile.RunInBackground([], () => markedBeforeThePhoto = File.Exists(prefs) && File.ReadAllText(prefs).Contains(CollectionBoardCleaner.CollectionInit));
            SpritesRepository.AddToRepository(CollectionType.PhotoAlbum, new Texture(2, 2), "1");
        }
        finally
        {
            // Must come before Flush, which would otherwise wait for the blocked job; in finally,
            // a failed assertion releases it too.
            busy.Set();
        }

        SafeFile.Flush();
        Assert.True(markedBeforeThePhoto);
        Assert.Equal(1, SpritesRepository.GetTextureCount(CollectionType.PhotoAlbum));
    }

    [Fact]
    public void Leaving_the_result_unconfirmed_takes_it_off_the_tablet()
    {
        Stage.Load(nameof(Scenes.ResultScene));
        var page = TabletGroup.Tablet.GetPage<TabletProgressPage>(TabletPageType.Progress)!;
        RunUntil(() => page.PanelResult.IsShown, 30);
        Assert.True(page._imageBlocker.Enabled);

        Stage.Define("Elsewhere", _ => { });
        Stage.Load("Elsewhere");
        Step();

        Assert.False(TabletGroup.Tablet.IsShown || page._imageBlocker.Enabled || page.PanelResult.IsShown);
        Assert.DoesNotContain(page._gameObjects, content => content.Active);
    }
}
