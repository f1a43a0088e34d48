using ZMR.Views;

namespace ZMR.Audio;

/// <summary>
/// Binds a toggle to one of the player's sound switches. On means silenced. Only all sound and vibration are saved.
/// </summary>
public sealed class AudioToggle : ToggleButton
{
    [Authored] public Toggles ToggleType = Toggles.Sounds;

    private bool active;

    public enum Toggles
    {
        MusicDeprecated = 0,
        Sounds = 1,
        Vibro = 2,
        FX = 3,
        Music = 4,
        Voice = 5,
    }

    private AudioStreamContainer? Group => ToggleType switch
    {
        Toggles.FX => AudioControllerBase.GetGroup(AudioGroupSettings.FX),
        Toggles.Music => AudioControllerBase.GetGroup(AudioGroupSettings.MUSIC),
        Toggles.Voice => AudioControllerBase.GetGroup(AudioGroupSettings.VOICE),
        _ => null,
    };

    /// <summary>Shows the switch as it stands, without taking that for the player's choice.</summary>
    public void SetValues()
    {
        active = false;
        SetToggle(ToggleType switch
        {
            Toggles.Sounds => AudioControllerBase.IsMuted(),
            Toggles.Vibro => !Vibration.IsEnabled(),
            _ => Group is { IsMuted: true },
        });
        active = true;
    }

    protected override void OnCreate()
    {
        if (ToggleType == Toggles.MusicDeprecated
            || (ToggleType == Toggles.Vibro && !Vibration.IsAllowPlatform(DeviceInfo.Platform)))
            Node.Active = false;
        else
            base.OnCreate();
    }

    protected override void OnEnable() => SetValues();

    protected override void OnValueChanged(bool param)
    {
        if (!active)
            return;
        if (ToggleType == Toggles.Sounds)
            AudioControllerBase.Mute(param, save_prefs: true);
        else if (ToggleType == Toggles.Vibro)
            Vibration.SetEnabled(!param, save_settings: true);
        else
            Group?.Mute(param);
    }
}
