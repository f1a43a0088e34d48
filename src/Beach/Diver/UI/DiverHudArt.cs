namespace ZideridVelora.Beach.Diver.UI;

/// <summary>The pictures of the dive's HUD, its bonuses and the surface ripple.</summary>
internal static class DiverHudArt
{
    public const string AirTube = "Beach/Diver/Air/tube";
    public const string AirFill = "Beach/Diver/Air/fill";
    public const string AirTank = "Beach/Diver/Air/tank";
    public const string AirBonus = "Beach/Diver/Bonus/air";
    public const string FreezeBonus = "Beach/Diver/Bonus/freeze";
    public const string ShieldBonus = "Beach/Diver/Bonus/shield";
    public const string ChestClosed = "Beach/Diver/UI/chest-closed";
    public const string ChestOpen = "Beach/Diver/UI/chest-open";
    public const string Treasure = "Beach/Diver/UI/treasure";
    public const string CounterIcon = "Beach/Diver/UI/counter-icon";

    /// <summary>The steering stick: a life ring, and the float in it that the finger pushes.</summary>
    public const string StickRing = "Beach/Diver/UI/stick-ring";
    public const string StickKnob = "Beach/Diver/UI/stick-knob";
}
