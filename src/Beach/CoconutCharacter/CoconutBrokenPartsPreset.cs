namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>One way a coconut breaks: the pieces it falls into.</summary>
internal sealed class CoconutBrokenPartsPreset : Component
{
    [Authored] internal List<CoconutBrokenPart> parts = [];

    public void Show() => parts.ForEach(part => part.Show());

    public void ResetAll() => parts.ForEach(part => part.ResetToDefault());

    public void Disappear() => parts.ForEach(part => part.Disappear());
}
