namespace ZideridVelora.Party.Invitation.Saved;

/// <summary>Adds the cards that come with the game to a list.</summary>
internal sealed class UIInvCollectionItemPreset : Component
{
    [Authored] internal List<InvitationPresetSO> _invitationPresetSOs = [];
    [Authored] internal UIInvCollectionItem _src;
    [Authored] internal Node _parent;

    protected override void OnStart()
    {
        foreach (var preset in _invitationPresetSOs)
        {
            var item = _src.Copy(_parent);
            item.Node.Active = true;
            item.Init(preset.Sprite);
        }
    }
}

/// <summary>A card that comes with the game.</summary>
internal sealed class InvitationPresetSO : ConfigAsset
{
    public required Sprite Sprite { get; init; }
}
