namespace ZMR.Audio;

/// <summary>Answers a click on its element with the click sound, also in a pause, and a short buzz.</summary>
public sealed class ButtonClickSound : Component, IPointerClick
{
    private const long VibrationMilliseconds = 20;

    public static void Play()
    {
        AudioControllerBase.Play(ZMRSettings.settings.click_btn_sound).IgnorePause(true).Start();
        Vibration.Vibrate(VibrationMilliseconds);
    }

    public void OnPointerClick(PointerEvent pointer) => Play();
}
