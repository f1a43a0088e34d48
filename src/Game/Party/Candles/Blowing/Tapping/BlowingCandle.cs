namespace ZideridVelora.Party.Candles.Blowing.Tapping;

/// <summary>A candle whose flame is nothing but particles.</summary>
internal sealed class BlowingCandle : Component
{
    [Authored] internal ParticleEmitter _particle;

    public void HideCandle() => _particle.Stop();
}
