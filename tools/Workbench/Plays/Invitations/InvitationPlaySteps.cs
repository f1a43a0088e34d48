using ZideridVelora.Common.Photos;
using ZideridVelora.Party.Invitation;
using ZideridVelora.Party.Invitation.Glue;
using ZideridVelora.Party.Invitation.GlueLines;
using ZideridVelora.Party.Invitation.Panels;
using ZideridVelora.Party.Invitation.Papers;
using ZideridVelora.Party.Invitation.Posting;
using ZideridVelora.Party.Invitation.Saved;
using ZideridVelora.Party.Invitation.Spraying;
using Kind = ZideridVelora.Party.Invitation.InvitationDecorType;

namespace Workbench.Plays.Invitations;

/// <summary>The invitation scene, as a player goes through it.</summary>
internal static class InvitationPlaySteps
{
    private static readonly Vector2[] _scribble =
        [new(-2.2f, -1.6f), new(-1.6f, 0.6f), new(0, -1.9f), new(1.6f, 0.6f), new(2.2f, -1.6f)];

    /// <summary>The cards in the collection.</summary>
    public static int SavedCards => InvitationsCollection.GetParams().savableParams.Count;

    extension(Player player)
    {
        /// <summary>Opens the invitation as the party at a location does.</summary>
        public void ArriveAtInvitation(LocationType location)
        {
            player.Open(Scenes.Invitation);
            Buffer.LocationType = location;
        }

        /// <summary>Posts the card; the collection and the album then hold so many cards.</summary>
        public void LeaveInvitation(Scenes next, int cards)
        {
            player.PostCard();
            player.WaitForScene(next);
            player.ExpectEqual(cards, SavedCards);
            player.ExpectEqual(cards, SpritesRepository.GetTextureCount(CollectionType.Invitation));
        }

        /// <summary>The square paper and the first frame are dragged onto the table; the rest takes the third choice.</summary>
        public void MakeSquareCard()
        {
            player.StartNewCard();
            player.Drag(player.Shelf()[(int)PaperFormType.Square], Vector2.Zero);
            player.WaitForStep(Kind.Frame);
            player.Drag(player.Shelf()[0], new Vector2(3, 2));
            player.DecorateCard(choice: 2);
        }

        /// <summary>The star paper, which costs coins, with the fourth choice throughout.</summary>
        public void MakeStarCard()
        {
            player.ChoosePaper(PaperFormType.Star);
            player.DecorateCard(choice: 3);

            // Only the pencil in the hand draws.
            player.ExpectEqual(2, player.Find<Invitation>().Node.GetAllInChildren<LineRenderer>().Count);
        }

        /// <summary>Chooses a finished card from the collection, scrolling to it, and sees it whole on the table.</summary>
        public void ChooseFinishedCard(bool isPreset)
        {
            player.WaitForStep(Kind.SelectReadyInvitation);
            player.Wait(1.2f);
            player.Step(isPreset ? "Send a preset card" : "Send a saved card");
            var card = player.Find<UIInvCollectionItem>(item => item.IsPreset == isPreset);
            player.RepeatUntil(() => player.CanReach(card), () =>
            {
                player.Drag(Target.Screen(0.8f, 0.5f), Target.Screen(0.2f, 0.5f));
                player.Wait(1.5f);
            });
            // A saved card's thumbnail is read on a worker once its tile has come into view, and the child picks the card it
            // shows: on a busy machine it can come after the tile does.
            player.WaitUntil(() => card.Picture is not null, within: 10, what: "the card's picture shows on its tile");
            player.DoubleTap(card);
            player.Wait(2.2f);
            player.Shot("chosen");

            // A saved card's button shows its thumbnail, and the card its full picture, as large in the world.
            var shown = player.Find<Invitation>()._loadSprite.Sprite;
            player.ExpectEqual(card.Picture?.Size, shown?.Size);
            var shrink = isPreset ? 1 : SpritesRepository.ThumbnailShrink(CollectionType.Invitation);
            player.ExpectEqual(card.Picture?.PixelSize * shrink, shown?.PixelSize);
        }

        /// <summary>From arrival until the next scene is asked for: a new card, whatever was saved before.</summary>
        public void MakeInvitation(PaperFormType paper = PaperFormType.Rectangle)
        {
            player.ChoosePaper(paper);
            player.DecorateCard();
            player.PostCard();
        }

        public void WaitForStep(Kind kind) => player.WaitUntil(() => player.RunningStep() == kind, what: $"the {kind} step runs");

        public Kind? RunningStep() =>
            player.FindAll<InvitationDecorState>(step => step.IsActiveNow).SingleOrDefault()?.InvitationDecorType;

        /// <summary>Gets as far as the papers' panel.</summary>
        public void StartNewCard()
        {
            player.WaitUntil(() => player.RunningStep() is Kind.Paper or Kind.SelectReadyInvitation);
            if (player.RunningStep() == Kind.SelectReadyInvitation)
            {
                player.Wait(1);
                player.Tap<UIButtonInvAdd>();
            }
            player.WaitForStep(Kind.Paper);
        }

        public void ChoosePaper(PaperFormType form)
        {
            player.StartNewCard();
            player.Tap(player.Shelf()[(int)form]);
            player.WaitForStep(Kind.Frame);
        }

        /// <summary>The buttons of the open panel, once it has come to rest.</summary>
        public List<UIButtonBase> Shelf()
        {
            var shelf = player.Find<InvitationPanelItems>(panel => panel.IsShown);
            player.WaitUntil(() => !shelf.Node.IsTweening());
            return shelf.Node.GetAllInChildren<UIButtonBase>();
        }

        /// <summary>Does every step that is left before the packing, with the same one of the free choices.</summary>
        public void DecorateCard(int choice = 0)
        {
            while (player.RunningStep() is { } kind and not Kind.EnvelopePacking)
            {
                player.Step($"{kind}");
                player.DoStep(kind, choice);
                player.WaitUntil(() => player.RunningStep() != kind, what: $"the {kind} step is done");
            }
        }

        /// <summary>Waits out the packing, stamps the envelope and waits until the next scene is asked for.</summary>
        public void PostCard()
        {
            player.WaitForStep(Kind.Stamp);
            player.Wait(1.5f);
            player.Step("Stamp the envelope");
            player.Drag(player.Find<InvitaionStamp>(), player.Find<Envelope>());
            player.WaitForStep(Kind.Final);
            player.Shot("stamped");
            player.WaitUntil(() => SceneLoader.IsLoadingLevel());
        }

        private void DoStep(Kind kind, int choice)
        {
            switch (kind)
            {
                case Kind.Eraser:
                    player.Tap(player.Shelf()[choice]);
                    player.Wait(1.6f);
                    player.Scribble(kind, Vector2.Zero, Vector2.Zero, 0.65f);
                    break;
                case Kind.Glue or Kind.GlueRight:
                    player.Wait(1.2f);
                    var patch = player.Find<InvitationGlue>(glue => glue.IsEditingNow).Node.Position2D;
                    player.Scribble(kind, patch, patch + new Vector2(0, 0.3f), 0.45f);
                    break;
                case Kind.GlueLine:
                    player.Wait(1.2f);
                    player.Scribble(kind, player.Find<InvitationGlueLine>().Node.Position2D + new Vector2(0.3f), Vector2.Zero, 1);
                    break;
                case Kind.Spray:
                    player.Wait(1.2f);
                    player.Scribble(kind, player.Find<InvitationSpray>(), new(1.2f, -1.2f), 1);
                    break;
                case Kind.Paint:
                    player.Paint();
                    break;
                default:
                    player.Tap(player.Shelf()[choice]);
                    break;
            }
        }

        // Goes up and down across a place, and round again, until the step is over.
        private void Scribble(Kind kind, Target grip, Vector2 middle, float size)
        {
            var stroke = 0;
            player.Down(grip);
            player.RepeatUntil(() => player.RunningStep() != kind, () =>
            {
                var turn = stroke / _scribble.Length % 2 == 0 ? Vector2.One : -Vector2.One;
                player.MoveTo(middle + _scribble[stroke++ % _scribble.Length] * size * turn, 0.35f);
                if (stroke == 3)
                    player.Shot($"{kind} under way");
            });
            player.Up();
        }

        private void Paint()
        {
            var pencils = player.Shelf();
            foreach (var side in new[] { -1, 1 })
            {
                player.Tap(pencils[2 + 2 * side]);
                var zigzag = Enumerable.Range(0, 7).Select(i => new Vector2(side * (2 + i % 2 * 0.6f), 0.7f - i * 0.45f));
                player.Trace([.. zigzag.Select(point => (Target)point)], 0.1f);
            }
            player.Shot("painted");
            player.DoubleTap(player.Find<InvitationPanelButtonOK>());
        }
    }
}
