/*
 * Switches on shadow sprites for a skewer and its food, then moves them each frame. Init copies
 * each piece's sprite to the shadow at the same index and stores the offset; OnUpdate does nothing
 * until that has happened. The arrays are paired by index, so _foodsSprite needs at least as many
 * entries as _foodShadows.
 */
namespace ZideridVelora.Picnic.BBQ.Brazier;

/// <summary>Keeps the shadows of a skewer and its pieces under them, once the skewer holds food.</summary>
internal sealed class SkewersShadows : Component
{
    [Authored] internal Node _skewersPivot;
    [Authored] internal SpriteRenderer _skewersShadows;
    [Authored] internal SpriteRenderer[] _foodShadows = [];
    [Authored] internal SpriteRenderer[] _foodsSprite = [];
    private bool _isInit;
    private Vector3 _deltaShadow;

    public void Init(Vector3 offset)
    {
        // Judges the skewer by its first piece alone; an empty one stays uninitialised, so a later
        // Init can still take effect.
        if (_foodsSprite.Length == 0 || _foodsSprite[0].Sprite is null)
            return;
        _skewersShadows.Node.Active = true;
        for (var i = 0; i < _foodShadows.Length; i++)
        {
            _foodShadows[i].Sprite = _foodsSprite[i].Sprite;
            _foodShadows[i].Node.Active = true;
        }

        _deltaShadow = offset;
        _isInit = true;
    }

    protected override void OnUpdate()
    {
        if (!_isInit)
            return;
        for (var i = 0; i < _foodShadows.Length; i++)
        {
            var piece = _foodsSprite[i].Node;
            // Copies the piece's visibility, so a hidden piece casts no shadow.
            _foodShadows[i].Node.Active = piece.IsActiveInHierarchy;
            _foodShadows[i].Node.Position = piece.Position + _deltaShadow;
        }

        _skewersShadows.Node.Position = _skewersPivot.Position + _deltaShadow;
    }
}
