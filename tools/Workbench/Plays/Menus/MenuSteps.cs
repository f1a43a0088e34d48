using ZideridVelora.Party.LocationSelection;
using ZideridVelora.Party.MainMenu;
using ZideridVelora.Party.StartMenu;
using ZideridVelora.Party.StartMenu.Missions;

namespace Workbench.Plays.Menus;

/// <summary>A player's way from the title screen to a party's location. Each step starts on arrival in its scene.</summary>
internal static class MenuSteps
{
    extension(Player player)
    {
        public void PressPlay()
        {
            player.Step("Press play");
            var play = player.Find<PlayButton>();
            player.WaitUntil(() => play.Button.Interactable && play.Node.LocalScale.X > 0.9f);
            player.Tap(play);
            player.PassRateMe(Scenes.StartMenu);
        }

        /// <summary>Opens the start menu with the arcade switched on and these places visited ("Pool|"), and opens the arcade.</summary>
        public void OpenArcade(string visited)
        {
            Prefs.SetString(LocationItem.VISITEDLOCATION_KEY, visited);
            player.TurnOn(ConfigKey.AB_Arcade_machine);
            player.Open(Scenes.StartMenu);
            player.ShowArcade($"Open the arcade with {visited.TrimEnd('|').Replace("|", " and ")} visited");
        }

        /// <summary>In the start menu, opens the arcade as soon as it is offered.</summary>
        public void ShowArcade(string step = "Open the arcade")
        {
            player.Step(step);
            player.WaitUntil(() => player.CanReach("Arcade"), what: "the arcade is offered");
            player.Tap("Arcade");
            player.Wait(1);
            player.Shot("The arcade");
            player.ExpectArcadeRowsFit();
        }

        /// <summary>
        /// Every game's button of the open arcade lies whole on its location's shelf, every shelf on the screen, and every
        /// button is a small child's fingertip across at least, 110 pixels of a 1080-pixel screen, whatever the screen's shape.
        /// </summary>
        public void ExpectArcadeRowsFit()
        {
            var screen = new Rect(Vector2.Zero, Screen.Size);
            var fingertip = Screen.Height * 110f / 1080;
            foreach (var location in Enum.GetValues<LocationType>().Where(location => player.Sees($"{location} games")))
            {
                var shelf = (RectNode)player.Find($"{location} games");
                var place = shelf.ScreenRect;
                player.Expect(screen.Contains(place.Min) && screen.Contains(place.Max), $"the {location} shelf lies on the screen, at {place}");
                foreach (var button in player.FindAll<LevelButton>(button => button.Node.IsWithin(shelf)))
                {
                    var rect = ((RectNode)button.Node).WorldRect;
                    player.Expect(shelf.WorldRect.Contains(rect.Min) && shelf.WorldRect.Contains(rect.Max), $"{button.Node.Name} lies on the {location} shelf");
                    var size = ((RectNode)button.Node).ScreenRect.Size;
                    player.Expect(MathF.Min(size.X, size.Y) >= fingertip, $"{button.Node.Name} is a fingertip across, at {size} pixels");
                }
            }
        }

        /// <summary>Sits through the opening and picks a party type, or with <paramref name="waits"/> lets the question pass.</summary>
        public void ChoosePartyType(bool waits = false)
        {
            player.Step("Choose the party's type");
            var mission = player.Find<MissionTypeSelection>();
            if (VendingMinigamePanel.IsOffered)
            {
                player.WaitUntil(() => mission.IsActiveNow && mission._nextStepButton.Node.LocalScale.X >= 1);
                player.Tap("Next step");
            }
            if (FBRemoteConfig.IsOn(ConfigKey.AB_Remove_type))
                return;

            player.WaitUntil(() => mission._panelMission.IsShown);
            player.Wait(3);
            player.Shot("Party types");
            if (!waits)
                player.Tap(mission._confirmButtons[0]);
            player.WaitUntil(() => !mission.IsActiveNow, within: waits ? 3 : 0.5f);
        }

        /// <summary>Watches the chosen client sit down, as far as the map.</summary>
        public void WelcomeClient()
        {
            player.Step("The client arrives");
            var arrival = player.Find<ClientIncomeState>();
            player.WaitUntil(() => arrival.IsActiveNow);
            player.Wait(1.2f);
            player.Shot("The client sits");
            player.PassRateMe(Scenes.Locations);
            player.ExpectEqual(3, JsonData.Load<OrderParamsSavedData>(OrderParams.PrefsKey).currentGuestsParams.Count);
        }

        /// <summary>All of the start menu, with the first client on the shelf.</summary>
        public void BeginParty()
        {
            player.ChoosePartyType();
            player.PickClient();
            player.WelcomeClient();
        }

        public List<LocationItem> WaitForMap()
        {
            var map = player.Find<FirstPhaseState>(state => state.IsActiveNow);
            player.WaitUntil(() => map._locationItems.TrueForAll(item => item._collider2D.Enabled));
            player.Wait(1.5f);
            player.Shot("The map");
            return map._locationItems;
        }

        /// <summary>Picks a location, by default the map's first, and ends as the next scene is asked for.</summary>
        public LocationType ChooseLocation(LocationType? location = null)
        {
            player.Step("Choose the location");
            var item = player.WaitForMap().First(each => each.LocationType_ == (location ?? each.LocationType_));
            player.Tap(item);
            if (item._lockIconAd.Active)
                player.WatchGift();
            player.LeaveMapFor(item.LocationType_);
            return item.LocationType_;
        }

        public void LeaveMapFor(LocationType location)
        {
            player.Wait(1.2f);
            player.Shot("The iris");
            player.WaitUntil(SceneLoader.IsLoadingLevel, within: 2);
            var saved = OrderCollection.GetParams().orders.First(order => order.Index == OrderController.Order.Index);
            player.ExpectEqual(location, saved.GetCompletedStep<LocationsStep>(OrderType.LocationSelection)?.locationType);
            player.ExpectEqual(1, Prefs.GetInt($"LocationVisited_{location}"));
        }
    }
}
