/*
 * Holds the steps that plays share for the end of a party, as extensions of Player.
 * OpenGiftAndTakePhoto chains them in the order the scene demands: unwrap the gift, aim, pick a
 * photo, pick a frame, and keep the photo, which leads to the result scene. EndParty carries on
 * from there to the start menu. Most steps first wait for the state they act on, so they can be
 * called one after another without pauses between them.
 */
using ZideridVelora.Common.Photos.Shoot;
using ZideridVelora.Party.OpenGift.Frames;
using ZideridVelora.Party.OpenGift.Gifts;
using ZideridVelora.Party.OpenGift.Steps;
using ZideridVelora.Party.Result;

namespace Workbench.Plays.PartyEnd;

/// <summary>What a player does in a gift scene and in the result scene.</summary>
internal static class PartyEndSteps
{
    public const string Confirm = "Progress page/Content/Confirm";
    public const string FreeFrame = "flowers";

    extension(Player player)
    {
        /// <summary>From arrival in a gift scene to arrival in the result scene. Returns what the client got.</summary>
        public Gift OpenGiftAndTakePhoto(string frame = FreeFrame)
        {
            var gift = player.UnwrapGift();
            player.AimViewfinder();
            player.PickPhoto();
            player.PickFrame(frame);
            // A frame passed in by the caller may ask for an ad before it can be used.
            player.WatchGiftIfAsked();
            player.KeepPhoto();
            return gift;
        }

        /// <summary>Unwraps a box, and sees its gift go into the client's hand or onto the ground beside.</summary>
        public Gift UnwrapGift()
        {
            var box = player.ChooseBox();
            var gift = player.Find<Gift>();
            player.Unwrap(box);
            // The received mark is the sign that the last layer is off; the gift itself was
            // already found while the box was wrapped.
            player.WaitUntil(() => GiftStatusSaver.IsReceived(gift.ID));
            player.Wait(1);
            player.Shot("Shown off");
            player.Find<SelectDecorationState>(step => step.IsActiveNow);
            player.Shot("The client has the gift");
            // Only read once the decoration step is active, when the gift has reached its place.
            // Compared with the kind of placeable, it covers both the gift in the hand and the one
            // on the ground.
            var isHeld = gift.Node.IsWithin(ClientHolder.Instance.Client.Node);
            player.ExpectEqual(gift.Placeable is CharacterBasedPlaceable, isHeld, $"whether {gift.ID} is held");
            return gift;
        }

        // The index counts from zero in the step's own list of boxes, so the default takes the
        // second one.
        public GiftBox ChooseBox(int index = 1)
        {
            var box = player.Find<OpenGiftController>(step => step.IsActiveNow)._giftBoxes[index];
            player.Step("Choose a box");
            player.Tap(box);
            player.Wait(1.1f);
            return box;
        }

        public void Unwrap(GiftBox box)
        {
            // Each layer takes one tap on the same box; the names only label the shots, in the
            // order the layers come off.
            foreach (var layer in new[] { "ribbon", "paper", "lid" })
            {
                player.Tap(box);
                player.Wait(0.5f);
                player.Shot(layer);
            }
        }

        // Finding the step is not enough: its camera can be dragged only once the drag flag is on.
        // The step is returned so that a caller can read its positions.
        public FocusCameraState WaitForViewfinder()
        {
            var aiming = player.Find<FocusCameraState>();
            player.WaitUntil(() => aiming._photoCameraRootHolder._mouseDrag.IsDragEnabled, within: 30);
            return aiming;
        }

        public void AimViewfinder()
        {
            var aiming = player.WaitForViewfinder();
            player.Step("Aim the viewfinder");
            player.Drag(aiming._photoCameraRootHolder.Node.Position2D, aiming._photoCenter.Node.Position2D);
        }

        public void PickPhoto()
        {
            // All three cards must have their colliders enabled before one is tapped.
            player.WaitUntil(() => player.FindAll<PhotoCardObj>(card => card._collider2D.Enabled).Count == 3, within: 30);
            player.Step("Pick a photo");
            // Takes a card lying to the right of x = 1.
            player.Tap<PhotoCardObj>(card => card.Node.Position.X > 1);
        }

        // The name completes the tile's own name: sea taps Frame_sea. The panel must be showing
        // first.
        public void PickFrame(string name)
        {
            player.Find<FramePanel>(panel => panel.IsShown);
            player.Wait(1);
            player.Step($"Try the {name} frame");
            player.Tap($"Frame_{name}");
        }

        // Needs a frame that may be used, because the rope is out of reach while a locked one is
        // chosen.
        public void KeepPhoto()
        {
            player.PressRope();
            player.Wait(1.4f);
            player.Step("The photo goes into the album");
            // The rate prompt is dealt with only after the scene change has begun, so it belongs
            // to the way into the result scene.
            player.WaitUntil(() => SceneLoader.IsLoadingLevel());
            player.PassRateMe(Scenes.ResultScene);
        }

        /// <summary>From arrival in the result scene to arrival in the start menu.</summary>
        public void EndParty()
        {
            var result = player.Find<ResultState>();
            player.Wait(3);
            player.Shot("Gathered");
            // Both conditions matter: the tablet must be up and the result step over before the
            // confirm button is tapped.
            player.WaitUntil(() => TabletGroup.Tablet.IsShown && !result.IsActiveNow, within: 30);
            player.Wait(0.6f);
            player.Step("Confirm the result");
            player.Tap(Confirm);
            player.PassRateMe(Scenes.StartMenu);
        }
    }
}
