/*
 * Tests the making of invitation cards, from the order of the decorating steps to the saved
 * collection, the scrolling list of cards and the spray tool. The step tests use StartSteps, whose
 * ListedStep nodes write each start into _started. The collection tests work on two stores that
 * must agree: the card records in Prefs and the photos in SpritesRepository, matched by index. The
 * list tests give each photo a red value equal to its card's number, so that a picture can be
 * traced back to its card.
 */
using ZideridVelora.Common.Photos;
using ZideridVelora.Common.Saving;
using ZideridVelora.Party.Invitation;
using ZideridVelora.Party.Invitation.Saved;
using ZideridVelora.Party.Invitation.Scene;
using ZideridVelora.Tests.Common;
using Kind = ZideridVelora.Party.Invitation.InvitationDecorType;

namespace ZideridVelora.Tests.Party;

public sealed class InvitationTests : KitTest
{
    /// <summary>
    /// Shared by the steps of one test, in the order they start. StartSteps has already put Paper
    /// in it when it returns.
    /// </summary>
    private readonly List<Kind> _started = [];

    [Fact]
    public void ARebuiltSequenceRunsItsKindsInOrderAndThenTheFinalStep()
    {
        var (controller, _) = StartSteps();

        controller.RebuildSequence([Kind.Glue, Kind.InviteCharacters, Kind.Glue, Kind.Stamp]);
        // Four completions are enough for six starts: Paper starts by itself, and the guests' step
        // completes itself. The calls complete Paper, the first Glue, the second Glue and Stamp.
        for (var i = 0; i < 4; i++)
            controller.DebugSetStateCompleted();

        // Glue appears twice although there is only one Glue node, so a step must be able to run
        // again later in the sequence.
        Assert.Equal([Kind.Paper, Kind.Glue, Kind.InviteCharacters, Kind.Glue, Kind.Stamp, Kind.Final], _started);
    }

    [Fact]
    public void AStepThatCompletesAgainIsReportedAndStartsNothing()
    {
        var (controller, paper) = StartSteps();
        controller.RebuildSequence([Kind.Glue, Kind.Stamp]);

        // The first completion starts Glue. The second comes from a step that is no longer the
        // current one, and must log the error below without moving on to Stamp.
        paper.SetCompleteState();
        paper.SetCompleteState();

        ExpectError("Єлемент обязательно должен біть в массиве");
        Assert.Equal([Kind.Paper, Kind.Glue], _started);
    }

    [Fact]
    public void CardsAreNumberedAfterTheHighestAndTheFirstClearsTheAlbum()
    {
        // A photo with no record to go with it, which the first card added has to clear away:
        // three photos are counted below, not four.
        SpritesRepository.AddToRepository(CollectionType.Invitation, new Texture(2, 2), "0");
        var cards = Enumerable.Range(0, 3).Select(_ => AddCard()).ToList();
        Assert.Equal(3, SpritesRepository.GetTextureCount(CollectionType.Invitation));

        // The cards are 0, 1 and 2. With 0 and 2 gone the highest is 1, so the next is 2;
        // numbering by the count would give 1 again and clash.
        InvitationsCollection.Delete(cards[0]);
        InvitationsCollection.Delete(cards[2]);
        Assert.Null(InvitationsCollection.PictureOf(cards[2]));
        AddCard();

        Assert.Equal([1, 2], InvitationsCollection.GetParams().savableParams.Select(card => card.index));
    }

    [Fact]
    public void ADamagedListLosesItsEmptyEntriesAndNumbersOnFromTheRest()
    {
        // The record of card 4 needs its photo, since a record without one is dropped when the
        // list is read.
        SpritesRepository.AddToRepository(CollectionType.Invitation, new Texture(2, 2), "4");
        Prefs.SetString(InvitationsCollection.PrefsString, """{ "savableParams": [null, { "index": 4 }, null] }""");

        // The number follows the highest index left, 4 + 1, and not the three entries in the
        // damaged list.
        Assert.Equal(5, AddCard().index);
        Assert.Equal([4, 5], InvitationsCollection.GetParams().savableParams.Select(card => card.index));
    }

    [Fact]
    public void WhatAnEndBetweenTheTwoSavesLeavesIsTidied()
    {
        // The record of card 1 was saved and its photo never was; the photo of card 2 was, and its record never was.
        SpritesRepository.AddToRepository(CollectionType.Invitation, new Texture(2, 2), "0");
        SpritesRepository.AddToRepository(CollectionType.Invitation, new Texture(2, 2), "2");
        Prefs.SetString(InvitationsCollection.PrefsString, """{ "savableParams": [{ "index": 0 }, { "index": 1 }] }""");

        Assert.Equal([0], InvitationsCollection.GetParams().savableParams.Select(card => card.index));
        // Reads the saved text directly, to show that the tidied list was written back and not
        // just returned.
        Assert.Equal([0], JsonData.Load<SavedCollection>(InvitationsCollection.PrefsString).savableParams.Select(card => card.index));

        var card = new SavableParams();
        // These photos are 3 by 3 and the leftovers 2 by 2, so the size tells which one a card
        // shows.
        InvitationsCollection.Add(card, new Texture(3, 3));
        Assert.Equal(1, card.index);
        card = new SavableParams();
        InvitationsCollection.Add(card, new Texture(3, 3));

        // The new card 2 shows its own photo, not the one that was left under its number.
        Assert.Equal(2, card.index);
        Assert.Equal(new Vector2(3), InvitationsCollection.PictureOf(card)?.PixelSize);
        // Photos 0, 1 and 2: the leftover was replaced and did not stay as a fourth.
        Assert.Equal(3, SpritesRepository.GetTextureCount(CollectionType.Invitation));
        Assert.Equal([0, 1, 2], InvitationsCollection.GetParams().savableParams.Select(card => card.index));
    }

    [Fact]
    public void AFullCollectionStillTakesACard()
    {
        while (!InvitationsCollection.IsCollectionFull())
            AddCard();

        // The collection counts as full at ten cards, 0 to 9, and the next is still stored, as
        // number 10.
        Assert.Equal(10, AddCard().index);
    }

    [Fact]
    public void TheCardListHasTilesOnlyNearItsViewAndShowsEachCardInItsPlaceAsItScrolls()
    {
        const int Cards = 40;
        for (var number = 0; number < Cards; number++)
        {
            var photo = new Texture(8, 6);
            // Card 17, say, gets a red of 17/255, which is multiplied by 255 and rounded further
            // down to give 17 again.
            photo.Fill(new Color(number / 255f, 0.2f, 0.6f));
            InvitationsCollection.Add(new SavableParams(), photo);
        }

        var shelf = OnCanvas(canvas => canvas.AddCardShelf());
        var list = shelf._list;
        var view = list.Viewport ?? list.RectNode;
        var layout = list.Content.Get<LineLayout>()!;
        var spacing = layout.Spacing;
        ExpectTheViewCovered();

        // The list is as long as a tile for every card would make it: the add button, the cards and the three presets.
        var tile = ((RectNode)shelf._srcInvCollectionItem.Node).Size.X;
        // For 40 cards that is 44 tiles with 43 gaps, since no spacing follows the last tile. The
        // padding is taken off the measured width first.
        Assert.Equal((Cards + 4) * (tile + spacing) - spacing, list.Content.RectIn(view).Size.X - layout.Padding.Size.X, 0.01);

        // Jumps forward, back nearly to the start, on to the very end and part of the way back, so
        // tiles have to be given new cards from both sides.
        foreach (var position in new[] { 0.5f, 0.02f, 1, 0.7f })
        {
            list.HorizontalPosition = position;
            ExpectTheViewCovered();
        }

        // A deleted card's tile shrinks away, and the cards after it move up into its place.
        var deleted = Shown()[1];
        deleted.Delete();
        Run(1.5f);
        Assert.DoesNotContain(deleted._savebleParams!, shelf.Cards);
        Assert.Equal(Cards - 1, shelf.Cards.Count);
        ExpectTheViewCovered();

        // One scrolled out of view as it shrinks goes all the same, and no other card goes with its tile.
        deleted = Shown()[^2];
        // The second tile from the right, which is then scrolled away before its shrinking has
        // ended.
        deleted.Delete();
        list.HorizontalPosition = 0;
        Run(1.5f);
        Assert.Equal(Cards - 2, shelf.Cards.Count);
        Assert.DoesNotContain(deleted._savebleParams!, shelf.Cards);
        ExpectTheViewCovered();
        // Records are saved oldest first and the shelf shows the newest first, hence the reversal.
        Assert.Equal(
            [.. InvitationsCollection.GetParams().savableParams.Select(card => card.index).Reverse()], shelf.Cards.Select(card => card.index));

        // The list of tiles also holds inactive spares. Sibling order gives the shown ones from
        // left to right.
        List<UIInvCollectionItem> Shown() =>
            [.. shelf._uIInvCollectionItems.Where(item => item.Node.IsActiveInHierarchy).OrderBy(item => item.Node.SiblingIndex)];

        // The tiles shown are the cards' in order, newest first, each where its card's place in a full list would be, with
        // its own thumbnail, read on a worker; they reach past both ends of the view; the spare ones hold no picture.
        void ExpectTheViewCovered()
        {
            Step();
            // The first frame lets the tiles ask for their thumbnails, the wait ends the reading
            // on the workers, and the second frame lets the tiles take up the results. Without the
            // wait the check would depend on timing.
            Task.WaitAll([.. shelf._uIInvCollectionItems.Select(item => item.Reading).OfType<Task>()]);
            Step();
            var shown = Shown();
            // However many cards there are, between four and eight tiles have to serve them all.
            Assert.InRange(shelf._uIInvCollectionItems.Count, 4, 8);
            // The card of the leftmost tile gives the offset from which every other tile's card
            // and place are worked out.
            var first = shelf.Cards.ToList().IndexOf(shown[0]._savebleParams!);
            var addButton = ((RectNode)shelf._uIButtonInvAdd.Node).RectIn(view);
            foreach (var (place, item) in shown.Index())
            {
                var card = shelf.Cards[first + place];
                Assert.Same(card, item._savebleParams);
                // Measured from the right edge of the add button, whose width stands for that of a
                // tile. The card at place 2 begins one spacing and two whole steps after it.
                var at = addButton.Max.X + spacing + (first + place) * (addButton.Size.X + spacing);
                Assert.Equal(at, ((RectNode)item.Node).RectIn(view).Min.X, 0.01);
                // Drawn from its file's bytes: it holds no pixels of its own beside the raster drawn.
                Assert.Equal(card.index, (int)MathF.Round(item.Picture!.Encoded!.ToTexture()[0, 0].R * 255));
            }

            var (left, right) = (((RectNode)shown[0].Node).RectIn(view), ((RectNode)shown[^1].Node).RectIn(view));
            // Either the first card itself has a tile, or the leftmost tile lies wholly outside
            // the view, so no gap can show. The next check does the same at the right.
            Assert.True(first == 0 || left.Max.X <= view.Rect.Min.X, "A card at the left has no tile.");
            Assert.True(first + shown.Count == shelf.Cards.Count || right.Min.X >= view.Rect.Max.X, "A card at the right has no tile.");
            Assert.All(shelf._uIInvCollectionItems.Except(shown), item => Assert.Null(item.Picture));
        }
    }

    [Fact]
    public void ACardWhoseThumbnailDoesNotDecodeKeepsItsPlaceWithAPlainFace()
    {
        for (var number = 0; number < 4; number++)
        {
            var photo = new Texture(8, 6);
            photo.Fill(new Color(number / 255f, 0.2f, 0.6f));
            InvitationsCollection.Add(new SavableParams(), photo);
        }

        // The thumbnails are read straight from disk below, so any pending write has to be
        // finished first.
        SafeFile.Flush();
        var path = SpritesRepository.GetThumbnailPath(CollectionType.Invitation);
        TextureContainer[] thumbnails;
        using (var file = File.OpenRead(path))
            thumbnails = IOHelper.ReadDeflatedAlbum(file, _ => true);
        // Cut short after its head, as a failing disk might leave it: it still looks like a picture until it is decoded.
        thumbnails[2] = thumbnails[2] with { TextureBinary = thumbnails[2].TextureBinary[..40] };
        Assert.True(IOHelper.TryWriteDeflated(thumbnails, path));

        var shelf = OnCanvas(canvas => canvas.AddCardShelf());
        Step();
        ThumbnailsRead();
        Step();

        var shown = shelf._uIInvCollectionItems.Where(item => item.Node.IsActiveInHierarchy).OrderBy(item => item.Node.SiblingIndex).ToList();
        Assert.Equal([3, 2, 1, 0], shown.Select(item => item._savebleParams!.index));
        // Newest first, card 2 is the second tile. It alone falls back to the plain face, and it
        // stays visible.
        Assert.Same(shelf._srcInvCollectionItem._plainFace, shown[1].Picture);
        Assert.True(shown[1]._mainImage.Node.IsActiveInHierarchy);
        Assert.All(shown.Where(item => item != shown[1]), item => Assert.NotNull(item.Picture?.Encoded));

        // Its photo is whole, so picking it chooses the card as it was made, in its full size.
        var chosen = new List<Sprite?>();
        // OnSelected is static, so the handler is removed in the finally block; otherwise it would
        // stay attached for later tests.
        UIInvCollectionItem.OnSelected += chosen.Add;
        try
        {
            shown[1].ButtonPressed();
        }
        finally
        {
            UIInvCollectionItem.OnSelected -= chosen.Add;
        }

        var card = Assert.Single(chosen)!.Encoded!.ToTexture();
        // The size and the red value together show that the photo of card 2 was chosen and not the
        // plain face.
        Assert.Equal((8, 6), (card.Width, card.Height));
        Assert.Equal(2, (int)MathF.Round(card[0, 0].R * 255));

        void ThumbnailsRead() => Task.WaitAll([.. shelf._uIInvCollectionItems.Select(item => item.Reading).OfType<Task>()]);
    }

    /// <summary>
    /// With the can at 3 the dots must all land on the area. At 30 it is out of reach, and each dot
    /// falls exactly where the nozzle is.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(30, false)]
    public void ASprayDotLandsOnTheAreaOrElseUnderTheNozzle(float canX, bool reachesArea)
    {
        var area = ToolTemplates.SprayArea().Copy();
        area.Spray.Node.Position2D = new(canX, 0);

        // Fifty points are taken so that one lucky hit cannot pass the test.
        var points = Enumerable.Range(0, 50).Select(_ => area.Spray.PointInArea()).ToList();

        Assert.All(points, point => Assert.Equal(reachesArea, area.IsOverlapPoint(point)));
        Assert.Equal(!reachesArea, points.All(point => point == area.Spray._spawnArea.Node.Position2D));
    }

    /// <summary>
    /// Add writes the new number into card.index, so the returned card can be checked or deleted by
    /// it.
    /// </summary>
    private static SavableParams AddCard()
    {
        var card = new SavableParams();
        InvitationsCollection.Add(card, new Texture(2, 2));
        return card;
    }

    /// <summary>
    /// Only Paper is listed as a state and Final is set apart; the other steps are just child nodes
    /// of the controller until RebuildSequence calls for them by kind. The Step at the end lets
    /// Paper start before the test goes on.
    /// </summary>
    private (InvitationController Controller, InvitationDecorState Paper) StartSteps()
    {
        var controller = new InvitationController();
        Compose(scene =>
        {
            controller._invitation = scene.Add(new Invitation { _loadSprite = scene.AddSprite(null) });
            scene.Add(controller);
            Kind[] kinds = [Kind.Paper, Kind.Stamp, Kind.Glue, Kind.InviteCharacters, Kind.Final];
            var steps = kinds.Select(kind => controller.Node.AddNode(new ListedStep(_started) { _invitationDecorType = kind })).ToList();
            (controller._invitationDecorStates, controller._final) = ([steps[0]], steps[^1]);
        });
        Step();
        return (controller, controller._invitationDecorStates[0]!);
    }

    /// <summary>Notes its start. The guests' step completes at once, as the real one does.</summary>
    private sealed class ListedStep(List<Kind> started) : InvitationDecorState
    {
        protected override void StateStartedLogic()
        {
            // Noted before the step completes, because completing may start the next step, whose
            // kind has to come after this one in the list.
            started.Add(InvitationDecorType);
            if (InvitationDecorType == Kind.InviteCharacters)
                SetCompleteState();
        }
    }
}
