using Workbench.Plays.Menus;
using ZideridVelora.Pool.GetInCircles.Selection;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Weapons;
using ZideridVelora.Pool.GetInCirclesSelection;
using ZideridVelora.Pool.GetInCirclesSelection.Preview;

namespace Workbench.Plays.Pool;

/// <summary>What play-throughs do in the boat game's showroom.</summary>
internal static class SelectionSteps
{
    extension(Player player)
    {
        /// <summary>
        /// Waits until the boat and the gun of these names are the ones picked, and sees them on the stage: the rider in its
        /// boat at the stage's point, at the point's size once its bounce is over, and one gun only, on the boat.
        /// </summary>
        public void ExpectPicked(string boat, string weapon)
        {
            var selector = player.Find<GameEntitiesSelector>();
            player.WaitUntil(() => selector.SelectedBoat?.Name == boat && selector.SelectedWeapon?.Name == weapon,
                what: $"the {boat} and the {weapon} are picked");
            var stage = player.Find<SelectionPreviewer>();
            player.Expect(stage.PreviewCharacter?.Node.Parent == stage._boatSpawnPoint, "the rider is on the stage");
            player.Wait(0.6f);
            player.ExpectEqual(Vector3.One, stage.PreviewCharacter?.Node.LocalScale);
            var hull = BoatProps.Looks.Single(each => each.Name == boat).Props;
            player.Expect(stage.PreviewCharacter?.CharacterSkinController._currentProps.Single().PropsType == hull, $"the rider wears the {boat}");
            player.Expect(stage.PreviewWeapon?.Node.Parent == stage.PreviewBoat?.WeaponHoldPoint, $"the {weapon} is on the boat");
            player.ExpectEqual(1, player.FindAll<Weapon>().Count);
        }

        /// <summary>Taps a boat's or a gun's tile, and sits through the gift animation if it is unlocked by an advert.</summary>
        public void Pick(string row, string item)
        {
            player.Tap($"{row}/{item}");
            player.WatchGiftIfAsked();
        }

        /// <summary>Opens the start menu with the arcade switched on and the pool visited, and takes the boat game from its shelf.</summary>
        public void StartFromTheArcade()
        {
            player.OpenArcade("Pool|");
            player.Tap($"Level_{Scenes.PoolGetInCirclesParamsSelection}");
            player.PassRateMe(Scenes.PoolGetInCirclesParamsSelection);
        }

        /// <summary>Presses continue, and ends as the showroom asks for the game. Returns what was saved for it.</summary>
        public GameEntitiesDTO LeaveForTheGame()
        {
            player.PressRope();
            player.WaitUntil(() => SceneLoader.PendingScene == nameof(Scenes.PoolGetInCircles), within: 5);
            player.Shot("Off to the game");
            return new GameEntitiesLoader().LoadGameSelectedParams();
        }
    }
}
