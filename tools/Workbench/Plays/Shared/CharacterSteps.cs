namespace Workbench.Plays.Shared;

/// <summary>What play-throughs do with the character panel.</summary>
internal static class CharacterSteps
{
    private const float SettleSeconds = 1;

    /// <summary>Waits for the panel and taps a button on it; the first is the client's. Returns who was chosen.</summary>
    public static RandomCharParam ChooseCharacter(this Player player, int place = 0)
    {
        player.Step("Choose who plays");
        player.Find<PanelCharacterSelector>(panel => panel.IsShown);
        player.Wait(SettleSeconds);
        player.Shot("The character panel");
        var button = player.FindAll<ButtonSelectCharacter>().OrderBy(each => each.Node.SiblingIndex).ElementAt(place);
        player.Tap(button);
        player.WaitUntil(() => Prefs.HasKey(TutorialHandler.TutorialKey));
        return button.RandomCharParam;
    }
}
