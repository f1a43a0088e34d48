namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>How fast the diver swims, in world units a second at full input, and what a hit costs it in air.</summary>
internal sealed class DiverModel(DiverClampData clampData, float maxSpeed, float currentSpeed, float airConsumptionUponHit)
{
    public DiverClampData DiverClampData { get; } = clampData;

    public float MaxSpeed { get; } = maxSpeed;

    /// <summary>Written by the speed ramp while the diver keeps swimming.</summary>
    public float CurrentSpeed { get; set; } = currentSpeed;

    public float AirConsumptionUponHit { get; } = airConsumptionUponHit;

    public void UpdateCurrentSpeed(float speed) => CurrentSpeed = speed;
}
