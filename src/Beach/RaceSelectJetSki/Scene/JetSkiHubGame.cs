using ZideridVelora.Party.Hub;

namespace ZideridVelora.Beach.RaceSelectJetSki.Scene;

/// <summary>The jet-ski race's button on the beach's shelf: it opens the jetty, and the race counts as played.</summary>
internal sealed record JetSkiHubGame : HubGame
{
    public JetSkiHubGame()
        : base(Scenes.BeachRace_SelectJetSki, LocationType.Beach, "Beach/Race/button", Order: 40) => CompletedScene = Scenes.BeachRace;
}
