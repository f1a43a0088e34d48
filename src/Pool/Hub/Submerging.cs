namespace ZideridVelora.Pool.Hub;

/// <summary>Lets the water's masks hide a character's lower half.</summary>
internal static class Submerging
{
    public static void SetSubmerged(this Character character, bool submerged)
    {
        character.CharacterMask.SetMaskInteraction(submerged ? MaskInteraction.Outside : MaskInteraction.None);
        character.CharacterMask.SetEnableOrDisableSeparator(!submerged);
    }
}
