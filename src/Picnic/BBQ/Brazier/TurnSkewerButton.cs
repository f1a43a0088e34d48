/*
 * Wraps a UI button so that its image, pulse, sound and clickability change together through
 * IsEnableButton. Click passes the press on to subscribers such as TimerBrizzer, which answers by
 * calling IsEnableButton(false) while the event is still being raised.
 */
using ZideridVelora.Picnic.BBQ.Sound;

namespace ZideridVelora.Picnic.BBQ.Brazier;

/// <summary>The button that turns the brazier's skewers; it throbs while the food waits to be turned.</summary>
internal sealed class TurnSkewerButton : Component
{
    [Authored] internal Button _myButton;
    [Authored] internal Image _image;
    [Authored] internal Sprite? _newSpite;
    [Authored] internal ButtonAutoPulse? _pulse;

    public event Action? OnClickTurnSkewerButton;

    /// <summary>
    /// Both parts are needed: Click by itself clears Interactable but leaves the image active.
    /// </summary>
    public bool IsOn => _myButton.Interactable && _image.Node.Active;

    public void Click()
    {
        OnClickTurnSkewerButton?.Invoke();
        // Locks the button even if no subscriber has disabled it, so one showing gives one turn.
        _myButton.Interactable = false;
        if (_newSpite is not null)
            _image.Sprite = _newSpite;
        AudioController.PlaySound(SFXPlayer.GrillFoodTurnOver, StreamGroup.FX);
    }

    public void IsEnableButton(bool on)
    {
        if (on)
        {
            _image.Node.Active = true;
            _pulse?.Play();
            AudioController.PlaySound(SFXPlayer.GrillFoodReady, StreamGroup.FX);
        }
        else
        {
            _pulse?.Stop();
            _image.Node.Active = false;
        }

        _myButton.Interactable = on;
    }

    protected override void OnEnable() => _myButton.Clicked += Click;

    protected override void OnDisable() => _myButton.Clicked -= Click;
}
