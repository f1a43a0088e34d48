namespace ZMR.Audio;

/// <summary>Lets the developer menu make sound follow its time scale.</summary>
public static class AudioCoreBridge
{
    public static void ChangeHandleTimeScaleForAudio(bool handle)
    {
        foreach (var group in AudioControllerBase.GetGroups())
            group.HandleTimeScale = handle;
    }
}
