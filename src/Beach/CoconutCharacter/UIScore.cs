namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>The score as it stands when the label comes on, as "x" and the number.</summary>
internal sealed class UIScore : Component
{
    [Authored] internal CoconutCalculator _coconutCalculator;
    [Authored] internal Label _text;

    protected override void OnEnable() => _text.Text = "x" + _coconutCalculator.Score;
}
