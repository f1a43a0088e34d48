using Workbench.Plays.Cake;
using Workbench.Plays.Candles;
using Workbench.Plays.Decoration;
using Workbench.Plays.Invitations;
using Workbench.Plays.Menus;
using Workbench.Plays.PartyEnd;
using ZideridVelora.Characters.Swimwear;
using ZideridVelora.Common.Levels;
using ZideridVelora.Party.Hub;
using ZideridVelora.Party.Hub.Flow;
using ZideridVelora.Party.Hub.Panels;

namespace Workbench.Plays.Road;

/// <summary>A whole party, chained from the steps of its stations. They work whatever was saved before.</summary>
internal static class RoadSteps
{
    /// <summary>So many of a player's first parties have neither invitation nor decoration.</summary>
    public const int PlainParties = 2;

    extension(Player player)
    {
        /// <summary>From the launch to the start menu.</summary>
        public void StartTheGame()
        {
            player.Launch();
            player.WaitForScene(Scenes.MainMenu);
            player.PressPlay();
        }

        /// <summary>From the start menu to the start menu. Returns where the party was.</summary>
        public LocationType HostParty(PartyPlan plan)
        {
            player.ChoosePartyType();
            var client = plan.CreatesClient ? player.CreateCharacter(plan.Body) : player.PickClient();
            player.WelcomeClient();

            var location = player.ChooseLocation(plan.Location);
            if (OrderController.Order.Index >= PlainParties)
            {
                player.PassRateMe(Scenes.Invitation);
                player.MakeInvitation(plan.Paper);
                player.PassRateMe(SceneOf(location, "LocationDecoration"));
                player.DecorateLocation(plan.Pack);
            }

            player.PassRateMe(SceneGroups.HubOf(location));
            // A split location offers the cake only once enough of its games are played.
            var least = FBRemoteConfig.IsOn(ConfigKey.AB_Location_split) ? StateSecondIncome._countComplitedLevelsForShowCandlesButton : 1;
            player.PlayGames(Math.Max(plan.MostGames, least), plan.FirstGame);
            player.GoOnToCake();
            player.BakeCake();
            player.PassRateMe(SceneOf(location, "Candles"));
            player.CelebrateWithCake();
            player.PassRateMe(SceneOf(location, "OpenGift"));
            player.ExpectDressedFor(location);
            var unreceived = GiftChecks.Unreceived(client);
            var gift = player.OpenGiftAndTakePhoto(plan.Frame);
            player.ExpectGiftFor(client, gift, unreceived);
            player.EndParty();
            return location;
        }

        /// <summary>
        /// The client comes to the pool's gift in swimwear of the client's own kind, trunks for a boy, and to the others' in
        /// everyday clothes.
        /// </summary>
        private void ExpectDressedFor(LocationType location)
        {
            var client = ClientHolder.Instance.Client;
            var outfit = client.CharacterSkinController.ClothParams.Find(item => item.itemType == ItemType.Outfits);
            var expected = location == LocationType.Pool ? SuitCathegory.Pool : SuitCathegory.Default;
            player.ExpectEqual(expected, outfit?.suitCathegory, $"the suit of the client's outfit, {outfit?.itemSkin}");
            var kind = client.CharacterGenderType switch
            {
                CharacterGenderType.Boy_8 or CharacterGenderType.Boy_12 => PoolOutfits.Trunks,
                CharacterGenderType.Girl_8 or CharacterGenderType.Girl_12 => PoolOutfits.Swimsuits,
                _ => null,
            };
            if (location == LocationType.Pool && kind is not null)
            {
                var isOwnKind = outfit?.itemSkin is { } skin && kind.Contains(skin);
                player.Expect(isOwnKind, $"{outfit?.itemSkin} is swimwear for a {client.CharacterGenderType}");
            }
        }

        /// <summary>
        /// Plays each game on the hub's shelf once, for as long as the hub offers them, those that the road has played least
        /// first, so that the parties of a long road go round every game of a location; <paramref name="first"/> before them.
        /// With the replay on, a game begun by a lead-up is played again from its win panel the first time.
        /// </summary>
        private void PlayGames(int most, Scenes? first)
        {
            var hub = player.Scene;
            for (var played = 0; played < most; played++)
            {
                player.SettleInHub();
                player.Step("Look round the party");
                var plays = TimesPlayed();
                var offered = player.FindAll<LevelButton>().Where(IsOnOffer).ToList();
                if (played == 0 && first is { } wanted && !offered.Any(button => button.Scene == wanted))
                    throw new PlayFailure($"The hub does not offer {wanted}.");
                // Of those played least, the ones to be played again from their win panel come first.
                var next = offered.OrderBy(button => button.Scene != first).ThenBy(button => plays.GetValueOrDefault(button.Scene))
                    .ThenBy(button => !TakesReplay(button.Scene, plays));
                if (next.FirstOrDefault() is not { Scene: var game })
                    return;
                var round = GameRound.Of(game)
                    ?? throw new PlayFailure($"The hub offers {game}, which no {nameof(GameRound)} plays: add one beside the game's steps.");

                player.StartGameByButton(game);
                if (TakesReplay(game, plays))
                {
                    player.TakeReplay(round.Play, again =>
                    {
                        again.PassRateMe(game);
                        round.Play(again);
                    });
                }
                else
                {
                    round.Play(player);
                }

                player.PassRateMe(hub);
            }

            bool IsOnOffer(LevelButton button) =>
                !OrderController.Order.IsScenePassed(button.Scene) && button.Button.Interactable && player.CanReach(button);
        }
    }

    /// <summary>
    /// With the replay switched on, a game begun by a lead-up (a dressing room, a showroom, a creator) is played again from its
    /// win panel the first time: the replay opens the lead-up anew, and the game still leads home to the hub.
    /// </summary>
    private static bool TakesReplay(Scenes game, Dictionary<Scenes, int> plays) =>
        FBRemoteConfig.IsOn(ConfigKey.AB_Replay) && !plays.ContainsKey(game)
        && HubGame.Of(Buffer.LocationType).Any(each => each.Scene == game && each.CompletedScene != Scenes.None);

    /// <summary>How often each game has been started from a hub, in all the parties saved.</summary>
    public static Dictionary<Scenes, int> TimesPlayed() =>
        OrderCollection.GetParams().orders.SelectMany(order => order.PassedScenes).CountBy(scene => scene).ToDictionary();

    private static string SceneOf(LocationType location, string station) =>
        Enum.GetNames<Scenes>().Single(name => name.StartsWith($"{location}") && name.EndsWith(station));
}
