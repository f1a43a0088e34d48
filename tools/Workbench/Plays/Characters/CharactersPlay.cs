/*
 * Drives the lawn scene as a player would: it picks a character, sends it round the table, tries
 * the buttons and changes the clothes. The chosen character becomes the host's Walker, which the
 * walking step steers and measures.
 */
using Workbench.Plays.Shared;

namespace Workbench.Plays.Characters;

internal sealed class CharactersPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(CharactersScene.Name);
        player.Step("Wait for the hint");
        player.Wait(5);
        var chosen = player.ChooseCharacter(place: 2);
        // Read only after the choice, because the host fills Walker from the selection event.
        var walker = player.Find<CharactersScene.Host>().Walker;
        player.Expect(walker?.CharacterType == chosen.characterType);
        player.WaitUntil(() => !player.Sees<ButtonSelectCharacter>());

        player.Step("Walk round the table");
        // The table's obstacle lies at x 0, between the walker's start at x -5 and this goal.
        var goal = new Vector2(4, -4);
        player.Tap(goal);
        player.Wait(2);
        player.Shot("On the way");
        player.WaitUntil(() => !walker.CharacterMovement.IsWalking);
        player.Expect(Vector2.Distance(goal, walker.Node.Position2D) < 0.1f);

        player.Step("Talk, wish and tickle");
        var client = ClientHolder.Instance.Client;
        player.Tap("Talk");
        player.Tap("Wish");
        player.Tap(ClientHolder.Instance.Guests[1]);
        player.Wait(0.6f);
        player.Expect(ClientHolder.Orvina.Voice.IsTalkingNow && client.CloudWish.IsShown);

        player.Step("Change into swimwear and back");
        var cameIn = SkinsOf(client);
        player.Tap("Swim");
        player.WaitUntil(() => ClientHolder.Instance.All.TrueForAll(each => SkinsOf(each).Contains("swim/")));
        player.Wait(2);
        player.Shot("Swimwear");
        player.Tap("Restore");
        player.WaitUntil(() => SkinsOf(client) == cameIn);
    }

    /// <summary>
    /// Sorted, so that two snapshots match whatever order the clothes are listed in.
    /// </summary>
    private static string SkinsOf(Character character) =>
        string.Join(' ', character.CharacterSkinController.ClothParams.Select(worn => worn.itemSkin).Order());
}
