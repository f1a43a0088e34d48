namespace ZideridVelora.Picnic.Hiden;

/// <summary>Something a bush or a dust cloud hides, which shows itself when its hiding place is first tapped.</summary>
internal abstract class PicnicHidenObject : Component
{
    public const float SortingOnTop = 50;
    protected const float SoundVolume = 0.6f;

    public abstract void ShowItem();

    protected static void PlaySound(string name) => AudioController.PlaySound(name, StreamGroup.FX).Volume(SoundVolume);
}
