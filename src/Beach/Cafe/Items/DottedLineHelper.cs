/*
 * Ties the line's visibility to the touch events of one MoveSprite, listening only while enabled;
 * nothing here sets the line before the first touch, so its initial state comes from the scene.
 */
namespace ZideridVelora.Beach.Cafe.Items;

/// <summary>Shows a dotted guide line while its item is held.</summary>
internal sealed class DottedLineHelper : Component
{
    [Authored] internal MoveSprite _moveSprite;
    [Authored] internal SpriteRenderer _dottedLineSprite;

    protected override void OnEnable()
    {
        _moveSprite.OnTouchDown += Show;
        _moveSprite.OnTouchUp += Hide;
    }

    protected override void OnDisable()
    {
        _moveSprite.OnTouchDown -= Show;
        _moveSprite.OnTouchUp -= Hide;
    }

    private void Show() => _dottedLineSprite.Node.Active = true;

    private void Hide() => _dottedLineSprite.Node.Active = false;
}
