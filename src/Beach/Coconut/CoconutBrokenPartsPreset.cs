namespace ZideridVelora.Beach.Coconut;

/// <summary>One way a coconut breaks: the pieces that fly out together.</summary>
internal sealed class CoconutBrokenPartsPreset
{
    private const float PiecesSeconds = 2;
    private const float ResetSeconds = 3;

    [Authored] internal List<CoconutBrokenPart> parts = [];

    /// <summary>
    /// Breaks a coconut one of the given ways, picked at random (with none, it shows no pieces): the pieces fly out and fade
    /// away two seconds later, and three seconds after that <paramref name="reset"/> puts the coconut back.
    /// </summary>
    public static Sequence Break(List<CoconutBrokenPartsPreset> presets, Component owner, Action reset)
    {
        var preset = presets.Count > 0 ? presets[Dice.Range(0, presets.Count)] : null;
        preset?.Show();
        return Tween.Sequence()
            .AppendInterval(PiecesSeconds).AppendCallback(() => preset?.Disappear())
            .AppendInterval(ResetSeconds).AppendCallback(reset)
            .OwnedBy(owner);
    }

    public void Show() => parts.ForEach(part => part.Show());

    public void ResetAll() => parts.ForEach(part => part.ResetToDefault());

    public void Disappear() => parts.ForEach(part => part.Disappear());
}
