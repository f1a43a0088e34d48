/*
 * Fills the badge either with a live character's node or with a sprite for the handler's record.
 * Both ways look up an offset by character type and gender in the same shift table.
 */
namespace ZideridVelora.Party.Invitation.Guests;

/// <summary>A badge with a guest's figure or picture, which an envelope can wear as its addressee.</summary>
internal sealed class InvSelectorItem : Component
{
    [Authored] internal Node _charPos;
    [Authored] internal CharPanelUIDeltaShift _charPanelUIDeltaShift;
    [Authored] internal SpriteRenderer _mainSprite;

    public void Init(Character character)
    {
        var shift = _charPanelUIDeltaShift.Find(character.CharacterType, character.CharacterGenderType);
        character.Node.SetParent(Node);
        character.Node.LocalScale = _charPos.LocalScale;
        // Without an entry the character takes the marker's position; its scale comes from the
        // marker in both cases.
        character.Node.LocalPosition = shift?.Delta.WithZ(0) ?? _charPos.LocalPosition;
        character.CharacterMask.SetMaskInteraction(MaskInteraction.Inside);
    }

    public void Init(ICharSelectHandler handler)
    {
        var record = handler.RandomCharParam;
        _mainSprite.Sprite = handler.CharacterParamsSO.GetUISprite(record);
        // A missing entry leaves the sprite where it was and logs the type.
        if (_charPanelUIDeltaShift.Find(record.characterType, record.characterGenderType) is { } shift)
            _mainSprite.Node.LocalPosition = shift.SpriteDeltaPos.WithZ(0);
        else
            Log.Info($"<color=red>Не найден параметр =</color>{record.characterType}");
    }
}
