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
    private readonly List<Kind> _started = [];

    [Fact]
    public void ARebuiltSequenceRunsItsKindsInOrderAndThenTheFinalStep()
    {
        var (controller, _) = StartSteps();

        controller.RebuildSequence([Kind.Glue, Kind.InviteCharacters, Kind.Glue, Kind.Stamp]);
        for (var i = 0; i < 4; i++)
            controller.DebugSetStateCompleted();

        Assert.Equal([Kind.Paper, Kind.Glue, Kind.InviteCharacters, Kind.Glue, Kind.Stamp, Kind.Final], _started);
    }

    [Fact]
    public void AStepThatCompletesAgainIsReportedAndStartsNothing()
    {
        var (controller, paper) = StartSteps();
        controller.RebuildSequence([Kind.Glue, Kind.Stamp]);

        paper.SetCompleteState();
        paper.SetCompleteState();

        ExpectError("Єлемент обязательно должен біть в массиве");
        Assert.Equal([Kind.Paper, Kind.Glue], _started);
    }

    [Fact]
    public void CardsAreNumberedAfterTheHighestAndTheFirstClearsTheAlbum()
    {
        SpritesRepository.AddToRepository(CollectionType.Invitation, new Texture(2, 2), "0");
        var cards = Enumerable.Range(0, 3).Select(_ => AddCard()).ToList();
        Assert.Equal(3, SpritesRepository.GetTextureCount(CollectionType.Invitation));

        InvitationsCollection.Delete(cards[0]);
        InvitationsCollection.Delete(cards[2]);
        Assert.Null(InvitationsCollection.PictureOf(cards[2]));
        AddCard();

        Assert.Equal([1, 2], InvitationsCollection.GetParams().savableParams.Select(card => card.index));
    }

    [Fact]
    public void ADamagedListLosesItsEmptyEntriesAndNumbersOnFromTheRest()
    {
        SpritesRepository.AddToRepository(CollectionType.Invitation, new Texture(2, 2), "4");
        Prefs.SetString(InvitationsCollection.PrefsString, """{ "savableParams": [null, { "index": 4 }, null] }""");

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
        Assert.Equal([0], JsonData.Load<SavedCollection>(InvitationsCollection.PrefsString).savableParams.Select(card => card.index));

        var card = new SavableParams();
        InvitationsCollection.Add(card, new Texture(3, 3));
        Assert.Equal(1, card.index);
        card = new SavableParams();
        InvitationsCollection.Add(card, new Texture(3, 3));

        // The new card 2 shows its own photo, not the one that was left under its number.
        Assert.Equal(2, card.index);
        Assert.Equal(new Vector2(3), InvitationsCollection.PictureOf(card)?.PixelSize);
        Assert.Equal(3, SpritesRepository.GetTextureCount(CollectionType.Invitation));
        Assert.Equal([0, 1, 2], InvitationsCollection.GetParams().savableParams.Select(card => card.index));
    }

    [Fact]
    public void AFullCollectionStillTakesACard()
    {
        while (!InvitationsCollection.IsCollectionFull())
            AddCard();

        Assert.Equal(10, AddCard().index);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(30, false)]
    public void ASprayDotLandsOnTheAreaOrElseUnderTheNozzle(float canX, bool reachesArea)
    {
        var area = ToolTemplates.SprayArea().Copy();
        area.Spray.Node.Position2D = new(canX, 0);

        var points = Enumerable.Range(0, 50).Select(_ => area.Spray.PointInArea()).ToList();

        Assert.All(points, point => Assert.Equal(reachesArea, area.IsOverlapPoint(point)));
        Assert.Equal(!reachesArea, points.All(point => point == area.Spray._spawnArea.Node.Position2D));
    }

    private static SavableParams AddCard()
    {
        var card = new SavableParams();
        InvitationsCollection.Add(card, new Texture(2, 2));
        return card;
    }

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
            started.Add(InvitationDecorType);
            if (InvitationDecorType == Kind.InviteCharacters)
                SetCompleteState();
        }
    }
}
