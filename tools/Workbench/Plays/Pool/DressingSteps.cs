using ZideridVelora.Characters.Dressing;
using Workbench.Plays.Road;
using Workbench.Plays.Shared;
using ZideridVelora.Pool.Dressing.Core;
using Slot = ZideridVelora.Pool.Dressing.Slots.Slot;

namespace Workbench.Plays.Pool;

/// <summary>The steps of a player in the pool's changing cabins.</summary>
internal static class DressingSteps
{
    extension(Player player)
    {
        /// <summary>Sends whoever waits in a slot to the mirror, puts a swimsuit on them and brings them back.</summary>
        public (RandomCharParam Who, ClothesParams Swimsuit) DressSomeone(int slot)
        {
            var character = player.SendToTheMirror(slot);
            player.Wait(0.5f);
            player.Shot("At the mirror");
            var swimsuit = player.PutOnAny(ItemType.Outfits);
            player.Wait(0.5f);
            player.Shot("In swimwear");
            player.SendBackToTheRow(character);
            player.Shot("Back in the row");
            var who = OrderController.Order.orderParams.GuestsAndClient.First(each => character.Is(each.characterType, each.characterGenderType));
            return (who, swimsuit);
        }

        /// <summary>Taps the character who waits in a slot, and waits until they stand at the mirror with the clothes shown.</summary>
        public Character SendToTheMirror(int slot)
        {
            var session = player.Find<DressingSession>();
            var place = player.FindAll<Slot>()[slot];
            player.WaitUntil(() => !SceneLoader.IsLoadingLevel() && session.Machine.ActiveState is CharacterSelection && place._boxCollider2D.Enabled);
            player.Wait(0.5f);
            var character = player.FindAll<Character>().First(each => Vector2.Distance(each.Node.Position2D, place.Node.Position2D) < 0.1f);
            // After an advert on the way in, the opening wipe still holds the screen for a moment and takes the tap: a child taps
            // again.
            bool HasLeft() => session.Machine.ActiveState is not CharacterSelection
                || Vector2.Distance(character.Node.Position2D, place.Node.Position2D) > 0.1f;
            player.RepeatUntil(HasLeft, () =>
            {
                player.Tap(place.Node.Position2D + new Vector2(0, 1.6f));
                player.Wait(0.5f);
            }, within: 10, what: "the character leaves the row");
            player.WaitUntil(() => session.Machine.ActiveState is CharacterDressing, what: "the character stands at the mirror");
            player.WaitUntil(() => player.Find<PanelClothes>(each => each.ItemType == ItemType.Outfits).IsShown);
            return character;
        }

        /// <summary>Presses OK at the mirror, and waits until the character is back in a slot.</summary>
        public void SendBackToTheRow(Character character)
        {
            var session = player.Find<DressingSession>();
            player.PressRope();
            player.WaitUntil(() => session.Machine.ActiveState is CharacterSelection, what: "the character is back in the row");
            player.Expect(player.FindAll<Slot>().Exists(slot => Vector2.Distance(character.Node.Position2D, slot.Node.Position2D) < 0.1f),
                "the character stands in a slot");
        }
    }
}

/// <summary>The cabins as a party plays them: one guest changes, and OK leaves the room.</summary>
internal sealed record DressingRound() : GameRound(Scenes.PoolDressing, player =>
{
    player.DressSomeone(slot: Dice.Range(0, 3));
    player.PressRope();
});
