using ZideridVelora.Party.Invitation.Papers;

namespace Workbench.Plays.Road;

/// <summary>What a player chooses in the course of one party.</summary>
/// <param name="Location">None for the map's first, which is the only choice of the very first party.</param>
internal sealed record PartyPlan(LocationType? Location = null)
{
    public bool CreatesClient { get; init; }

    /// <summary>Whom the creator makes, when the party <see cref="CreatesClient"/>.</summary>
    public CharacterGenderType Body { get; init; } = CharacterGenderType.Girl_8;

    public PaperFormType Paper { get; init; } = PaperFormType.Rectangle;

    public DecorPackType Pack { get; init; } = DecorPackType.Pirate;

    public int MostGames { get; init; } = int.MaxValue;

    /// <summary>A game of the hub to play before the others; the party fails where the hub does not offer it.</summary>
    public Scenes? FirstGame { get; init; }

    public string Frame { get; init; } = PartyEnd.PartyEndSteps.FreeFrame;
}
