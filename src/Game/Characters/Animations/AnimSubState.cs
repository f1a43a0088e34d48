namespace ZideridVelora.Characters.Animations;

/// <summary>A set of clips that stands in for the usual ones while a character is in some game or activity.</summary>
internal enum AnimSubState
{
    JetSki = 0,
    InWater = 2,
    PicnicJump = 3,
    PicnicFynsnakeCreator = 4,
    BeachCafe = 5,
    ParkPinata = 6,
    WaterPistol = 7,
    Boat = 8,
    SlideRing = 9,
    BeachPhoto = 10,
    BeachCoconutLow = 43,
    BeachCoconutHigh = 44,
}
