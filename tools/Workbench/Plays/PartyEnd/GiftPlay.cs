/*
 * Plays a gift scene twice for one location, from choosing a box to keeping the photo. Play starts
 * without coins and tries the slips: pressing a second box, dropping the viewfinder short, and
 * picking a frame that can't be had. It passes the gift's id through Restart to Return, which
 * comes with savings, another client and another decor, and checks what was charged and saved. The
 * box, photo and frame steps come from PartyEndSteps, and the sealed classes at the end only
 * supply the location, client and decor.
 */
using ZideridVelora.Common.Photos.Shoot;
using ZideridVelora.Party.OpenGift.Gifts;
using ZideridVelora.Party.OpenGift.Steps;

namespace Workbench.Plays.PartyEnd;

/// <summary>
/// A hesitant child with no coins opens a gift; on a later day a hasty one opens another and unlocks frames. The album
/// may already hold any number of photos of earlier parties.
/// </summary>
internal abstract class GiftPlay(LocationType location, CharacterType laterClient, DecorPackType laterPack) : PlayThrough
{
    private const string CoinsKey = "COINS_KEY";
    private const int Savings = 100;
    private static readonly string[] LockedFrames = ["sea", "sweets", "hearts"];

    /// <summary>
    /// The location's name is the first part of the scene's name: Beach gives BeachOpenGift.
    /// </summary>
    private string SceneName => $"{location}OpenGift";

    public override void Play(Player player)
    {
        // What earlier days left, whatever the data folder held: no coins, and the frames that cost still locked.
        Prefs.SetInt(CoinsKey, 0);
        // An unlock mark left by an earlier run would make the sea frame usable, and the check
        // that the rope is out of reach would fail.
        foreach (var frame in LockedFrames)
            Prefs.DeleteKey($"UsableItem_KEYFrame_{frame}");
        player.Open(SceneName);
        player.Find<Finger>();
        var box = player.ChooseBox(Dice.Range(0, 3));
        var gift = player.Find<Gift>();
        player.ExpectGiftSuitsClient(gift);
        player.Step("No other box can be chosen, though it answers the press, and the hand comes back");
        var places = player.FindAll<GiftBox>().Select(other => other.Node.Position2D);
        // The farthest place can't be the chosen box's own, which lies at distance zero.
        player.Tap(places.MaxBy(place => Vector2.Distance(place, box.Node.Position2D)));
        // The chosen box, grown in the limelight, may stand in front of the other one, and then the press unwraps it instead.
        player.Expect(AudioController.IsSoundPlaying("SFX_gift_jump", StreamGroup.FX) || AudioController.IsSoundPlaying("SFX_gift_ribbon", StreamGroup.FX),
            "the press on the other box is heard");
        player.Find<Finger>();
        // The gift is not marked as received while the box is still wrapped; WatchHandOver waits
        // for that mark as the sign that unwrapping is over.
        player.Expect(player.FindAll<Gift>().Count == 1 && !GiftStatusSaver.IsReceived(gift.ID));
        player.Unwrap(box);
        WatchHandOver(player, gift);
        MissTheMark(player);
        player.AimViewfinder();
        player.Wait(1.5f);
        player.Shot("shooting");
        player.PickPhoto();
        player.PickFrame("sea");
        player.Wait(1);
        // The sea frame is locked and there are no coins, so the photo can't be kept with it. The
        // two frames tried next are not among the locked ones, and KeepPhoto needs the rope within
        // reach again.
        player.Expect(!player.CanReach("Rope OK"));
        player.PickFrame("stars");
        player.PickFrame("balloons");
        player.KeepPhoto();
        player.Restart(Return, gift.ID);
    }

    protected void Return(Player player, string firstGift)
    {
        Prefs.SetInt(CoinsKey, Savings);
        OrderParams.Default.SetClient(CharacterProfiles.Of(laterClient).ToEmptyCharacterParam());
        // Saved under the location's name before the scene opens; the photo zone's picture is
        // checked against this pack further down.
        new DecorSaveParams { decorPackType = laterPack }.Save($"{location}");
        player.UseTestAds();
        player.Open(SceneName);
        // Counted before the new photo is taken, so the check at the end holds for an album of any
        // size.
        var photos = SpritesRepository.GetTextureCount(CollectionType.PhotoAlbum);
        var box = player.ChooseBox(Dice.Range(0, 3));
        var gift = player.Find<Gift>();
        player.Expect(gift.ID != firstGift);
        player.ExpectEqual(laterClient, ClientHolder.Instance.Client.CharacterType);
        player.ExpectGiftSuitsClient(gift);
        player.Step("Tap the box again and again");
        // Hasty double taps stand in for the unhurried Unwrap, and must lead to the same received
        // mark.
        for (var taps = 0; taps < 3; taps++)
            player.DoubleTap(box);
        WatchHandOver(player, gift);
        player.WaitForViewfinder();
        player.Expect(player.Sees<SpriteRenderer>(picture => picture.Sprite == Sprite.Load(DecorPacks.Art(laterPack, "photo-zone"))));
        player.PauseAndResume();
        player.AimViewfinder();
        player.PickPhoto();
        // The hearts are unlocked by the ad and the sweets by coins, so the balance must end
        // exactly one price below the savings.
        player.PickFrame("hearts");
        player.WatchGift();
        player.PickFrame("sweets");
        player.Wait(2);
        player.ExpectEqual("sweets", player.Find<PhotoProcessController>().PhotoCard!._frame.Sprite!.Name);
        // Asked for before KeepPhoto, because the saved photo is fetched by this name afterwards.
        var name = SpritesRepository.NextPhotoName(CollectionType.PhotoAlbum);
        player.KeepPhoto();
        player.ExpectEqual(Savings - UsableParams.DefaultPrice, Prefs.GetInt(CoinsKey));
        player.ExpectEqual(photos + 1, SpritesRepository.GetTextureCount(CollectionType.PhotoAlbum));
        var photo = SpritesRepository.GetFromRepository(CollectionType.PhotoAlbum, name)!.Texture!;
        // A transparent corner and a visible middle show that nothing around the card was saved
        // with it.
        player.Expect(photo[0, 0].A == 0 && photo[photo.Width / 2, photo.Height / 2].A > 0, "the photo is the card alone");
    }

    private static void WatchHandOver(Player player, Gift gift)
    {
        player.WaitUntil(() => GiftStatusSaver.IsReceived(gift.ID));
        player.Wait(1);
        player.Step("The client gets the gift");
        player.Wait(3.7f);
        player.Shot("joy");
        // Holds in both directions: a character-based gift must sit under the client's node, and
        // any other gift must not.
        player.ExpectEqual(gift.Placeable is CharacterBasedPlaceable, gift.Node.IsWithin(ClientHolder.Instance.Client.Node));
        player.Find<SelectDecorationState>(step => step.IsActiveNow);
        player.Wait(1.6f);
        player.Shot("running");
    }

    private static void MissTheMark(Player player)
    {
        var aiming = player.WaitForViewfinder();
        player.Wait(0.7f);
        player.Step("A drag that stops short takes no photo, and the hand comes back");
        // The drag ends 1.15 units to the left of the centre that AimViewfinder aims for.
        player.Drag(aiming._photoCameraRootHolder.Node.Position2D, aiming._photoCenter.Node.Position2D - new Vector2(1.15f, 0));
        player.Wait(1);
        // The hand must be absent a second after the failed drag and only then return; the step
        // must stay active, since AimViewfinder is called next.
        player.Expect(!player.Sees<Finger>());
        player.Find<Finger>();
        player.Expect(aiming.IsActiveNow);
    }
}

internal sealed class BeachOpenGiftPlay() : GiftPlay(LocationType.Beach, CharacterType.Dorrik, DecorPackType.Space);

internal sealed class ParkOpenGiftPlay() : GiftPlay(LocationType.Park, CharacterType.Ilvessa, DecorPackType.Princess);

internal sealed class PicnicOpenGiftPlay() : GiftPlay(LocationType.Picnic, CharacterType.Papa, DecorPackType.Indians);

internal sealed class PoolOpenGiftPlay() : GiftPlay(LocationType.Pool, CharacterType.Pelly, DecorPackType.Ponny);
