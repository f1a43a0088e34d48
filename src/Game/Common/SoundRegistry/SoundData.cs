namespace ZideridVelora.Common.SoundRegistry;

/// <summary>One recording that a component plays by name, with its volume and whether copies may overlap or it loops.</summary>
internal sealed class SoundData
{
    public const float MaxVolumeMultiplier = 10;

    [Authored] internal string Name = "";
    [Authored] internal float Volume = 1;
    [Authored] internal bool AllowMultiple = true;
    [Authored] internal bool IsLooped;
}
