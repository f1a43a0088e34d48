using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCirclesSelection.Preview;

/// <summary>Shows each pick on the stage as it is made.</summary>
internal interface ISelectionPreviewer
{
    void PreviewSelectedCharacter(RandomCharParam character);

    void PreviewSelectedWeapon(WeaponInfoSO weapon);

    void PreviewSelectedBoat(BoatInfoSO boat);
}
