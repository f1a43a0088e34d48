/*
 * Turns a click into a skin choice. Click asks the node's IUsable, and the events go out only when
 * that runs the callback. Listeners get the skin number first, then the plain click, then the
 * candle set if the button has one.
 */
using ZideridVelora.Party.Cake.Letters;

namespace ZideridVelora.Party.Cake.Decorating;

/// <summary>A candle set on offer.</summary>
internal sealed class CakeItemsParam : ConfigAsset
{
    [Authored] internal int id;
    [Authored] internal Sprite spiteInButton;
    [Authored] internal CandlesType candlesType;
}

/// <summary>Chooses one skin of a jam, topping, plate or candle set, unlocking it first if need be.</summary>
internal sealed class SkinSelectButton : Component, IUsableParamsHandler
{
    [Authored] internal int _skinID;
    [Authored] internal UsableParams _itemParams;
    [Authored] internal CakeItemsParam? _cakeItemsParam;
    [Authored] internal Image _buttonSprite;
    [Authored] internal bool _isPlate;

    public event Action<int>? OnSelectedSkin;

    public event Action? OnClick;

    public event Action<CakeItemsParam>? OnCakeItemsParamSelected;

    private IUsable Usable => field ??= Node.Require<IUsable>();

    public IUsableItem GetParams() => _itemParams;

    public void Refresh() => Usable.Refresh();

    public void Click() => Usable.TryToUse(() =>
    {
        OnSelectedSkin?.Invoke(_skinID);
        OnClick?.Invoke();
        if (_cakeItemsParam is not null)
            OnCakeItemsParamSelected?.Invoke(_cakeItemsParam);
        // The rope button comes last, after the listeners have put the chosen plate on.
        if (_isPlate)
            MoveButtonOnRope.Instance.ShowButton();
    });

    /// <summary>
    /// A button with no candle set, or whose set has no picture, keeps the picture it already has.
    /// </summary>
    public void InitButton() => _buttonSprite.Sprite = _cakeItemsParam?.spiteInButton ?? _buttonSprite.Sprite;

    protected override void OnComposed() => InitButton();

    protected override void OnStart() => Refresh();
}
