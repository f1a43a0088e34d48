namespace ZideridVelora.Beach.Coconut;

/// <summary>One way a coconut breaks: the pieces that fly out together.</summary>
internal sealed class CoconutBrokenPartsPreset
{
    [Authored] internal List<CoconutBrokenPart> parts = [];

    public void Show() => parts.ForEach(part => part.Show());

    public void ResetAll() => parts.ForEach(part => part.ResetToDefault());

    public void Disappear() => parts.ForEach(part => part.Disappear());
}
