namespace ZideridVelora.Characters;

/// <summary>Lets sprite masks cut a character, as water or a boat does.</summary>
internal sealed class CharacterMask : Component
{
    public void SetMaskInteraction(MaskInteraction interaction)
    {
        if (interaction != MaskInteraction.None)
            SetEnableOrDisableSeparator(false);
        Node.Require<SkeletonRenderer>().MaskInteraction = interaction;
    }

    public void SetEnableOrDisableSeparator(bool enable) => Node.Get<SkeletonSeparator>()?.Enabled = enable;
}
