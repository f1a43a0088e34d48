namespace ZideridVelora.Park.Pinata;

/// <summary>How a pinata is drawn.</summary>
internal abstract class PinataVisual : Component
{
    public virtual void Init() { }

    public virtual void PlayBlink() { }

    public virtual void StopBlink() { }

    public abstract void SetSorterLayer(int order);

    /// <summary>Dims a pinata that can't be hit now.</summary>
    public abstract void SetFade(bool faded);

    public abstract void Show(bool shown);
}
