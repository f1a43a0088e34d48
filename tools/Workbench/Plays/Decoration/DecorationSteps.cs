/*
 * Supplies the moves that DecorationPlay and other plays share in a decoration scene.
 * DecorateLocation chains them into the shortest way through: pick a pack, confirm it on the rope,
 * set out the bowls, and wait for the next scene to load.
 */
using ZideridVelora.Party.LocationDecoration;

namespace Workbench.Plays.Decoration;

/// <summary>What a player does in a location's decoration scene.</summary>
internal static class DecorationSteps
{
    extension(Player player)
    {
        /// <summary>From arrival until the scene is being left.</summary>
        public void DecorateLocation(DecorPackType pack = DecorPackType.Pirate)
        {
            player.PickPack(pack);
            player.PressRope();
            player.SetOutFruit();
            player.WaitUntil(() => SceneLoader.IsLoadingLevel());
        }

        public void PickPack(DecorPackType pack)
        {
            player.Step($"Pick the {pack} pack");
            var box = player.Find<UILocationBox>(box => box._decorPackConfig.DecorPackType == pack);
            // A box can be tapped only once its button responds and it has reached full size, so a
            // tap doesn't land while it is still growing.
            player.WaitUntil(() => box.Button.Interactable && box.Node.LocalScale == Vector3.One, within: 30);
            player.Tap(box);
        }

        /// <summary>Taps whatever bowls are left on the panel.</summary>
        public void SetOutFruit()
        {
            player.Step("Set out the fruit");
            player.WaitForFruit();
            // The buttons are copied to a list first, because each tap switches one off during the
            // loop.
            foreach (var button in player.FindAll<DecorItemCrearor>().ToList())
            {
                player.Tap(button);
                player.WaitUntil(() => !button.Node.Active);
                player.Wait(0.1f);
            }
        }

        public void WaitForFruit()
        {
            // Only the panel's being shown matters, so the result is dropped; the extra second
            // lets it settle.
            player.Find<LocationCathegoryPanel>(panel => panel.IsShown);
            player.Wait(1);
        }
    }
}
