namespace Workbench.Plays.Shared;

/// <summary>Checks on the texts that a scene shows.</summary>
internal static class TextSteps
{
    extension(Player player)
    {
        /// <summary>Every text on a canvas or in the world stays inside its rectangle, with no word broken.</summary>
        public void ExpectTextsFit()
        {
            var labels = player.FindAll<Label>(label => label.Text.Length > 0 && !label.TextFits).Select(label => (label.Text, label.Node));
            var worldTexts = player.FindAll<TextRenderer>(text => text.Text.Length > 0 && !text.TextFits).Select(text => (text.Text, text.Node));
            var spilt = labels.Concat(worldTexts).Select(each => $"\"{each.Text}\" at {each.Node.Path}").ToList();
            player.Expect(spilt.Count == 0, $"every text fits, but these don't: {string.Join("; ", spilt)}");
        }
    }
}
