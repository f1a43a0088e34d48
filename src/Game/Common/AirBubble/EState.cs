/*
 * Pairs each band of the air level with a fixed emission rate, rising from 2 at Full to 5 at Low.
 * StateMachine finds a state by its EmissionAmount and calls Enter, which writes the rate to the
 * emitter that the states share.
 */
namespace ZideridVelora.Common.AirBubble;

internal enum EmissionAmount { Full, AlmostFull, Middle, Low }

/// <summary>A band of the air level, with the bubbles a second that go with it.</summary>
internal abstract class EState(ParticleEmitter emission, EmissionAmount emissionAmount, float rate)
{
    public EmissionAmount EmissionAmount { get; } = emissionAmount;

    public void Enter() => emission.Rate = rate;
}

internal sealed class Full(ParticleEmitter emission) : EState(emission, EmissionAmount.Full, rate: 2);

internal sealed class AlmostFull(ParticleEmitter emission) : EState(emission, EmissionAmount.AlmostFull, rate: 3);

internal sealed class Middle(ParticleEmitter emission) : EState(emission, EmissionAmount.Middle, rate: 4);

internal sealed class Low(ParticleEmitter emission) : EState(emission, EmissionAmount.Low, rate: 5);
