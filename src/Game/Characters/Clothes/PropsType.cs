namespace ZideridVelora.Characters.Clothes;

/// <summary>What a character can hold or ride. Each is shown by the skin "prop/" plus its name.</summary>
internal enum PropsType
{
    None, Ball, Dart, Hammer, Trampolin, Coconut, Flipper6, Frisbee, Glass,
    PropsJetSki_0, PropsJetSki_1, PropsJetSki_2, PropsJetSki_3, PropsJetSki_4, PropsJetSki_5,
    Stairs, Hammok, UniCycle, Fife, Balls, BigBalls, Clappers_1, Clappers_2, Clappers_3, WaterPistol,
    Props_Boat_Plane_Default, Props_Boat_Submarine, Props_Boat_Plane_Detailed, Props_Boat_Pony, Props_Boat_Pirate, Props_Boat_Alien,
    Props_Float_0, Props_Float_1, Props_Float_2,
    Bat,
}
