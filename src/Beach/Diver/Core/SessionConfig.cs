using ZideridVelora.Beach.Diver.Diver;

namespace ZideridVelora.Beach.Diver.Core;

/// <summary>The tuning of every dive: where the diver may swim, how fast, and what a jellyfish's sting costs in air.</summary>
internal sealed class SessionConfig : ConfigAsset
{
    [Authored] internal DiverClampData DiverClampData { get; set; }

    /// <summary>The speed a swim starts at, in units a second at full input.</summary>
    [Authored] internal float DiverMovementSpeed { get; set; }

    [Authored] internal float MaxDiverMovementSpeed { get; set; }

    /// <summary>The air that a jellyfish's sting takes.</summary>
    [Authored] internal float AirConsumptionUponHit { get; set; }

    /// <summary>A diver's own copy of these values.</summary>
    public DiverModel CreateDiverModel() => new(DiverClampData, MaxDiverMovementSpeed, DiverMovementSpeed, AirConsumptionUponHit);
}
