/*
 * Finds the sprite for a mouth shape by searching a configured list.
 */
namespace ZideridVelora.Characters.Speech;

internal sealed record LipsingPairParam(string Value, Sprite Sprite);

/// <summary>The picture for each mouth shape.</summary>
internal sealed class LipsingPairs : ConfigAsset
{
    public IReadOnlyList<LipsingPairParam> LipsingPairParam { get; init; } = [];

    /// <summary>
    /// Case matters; the first of duplicate entries wins, and an unlisted value gives null.
    /// </summary>
    public Sprite? Get(string value) => LipsingPairParam.FirstOrDefault(pair => pair.Value == value)?.Sprite;
}
