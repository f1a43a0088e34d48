using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.Barricade;

/// <summary>What the racer reacts to when it touches a track object.</summary>
internal enum BarricadeType { barricade, barricadeHit, waterSpringboard, finish, coin, bigBarricade, wave, finishLine, ring, bird, navalBomb, platform, Box }

/// <summary>The impact sound that a struck object makes.</summary>
internal enum BarricadeHitSoundType { simple, bigBarricade, box }

internal enum PulseAnimationType { simple, wave }

/// <summary>What leaving an object's trigger gives the racer.</summary>
internal enum BonusType { speedUp, ringBonus, none }

/// <summary>Everything that the track lays, pools and the racer meets.</summary>
internal interface IBarricade
{
    BarricadeLoadType GetBarricadetLoadType();

    BarricadeType GetBarricadeType();

    void Hited(float volume, Action? onComplete);

    float GetCurrentX();

    void BarricadeReset(Vector3 position);

    void SetSortinGroup(int order);

    void InitShadow(float waterline);
}

/// <summary>An object that pays the racer something as it leaves it behind.</summary>
internal interface IExitBonus
{
    BonusType GetBonus();

    void SetbonusOn(bool on);
}

/// <summary>Something that takes coins from the racer and hears whether it got one.</summary>
internal interface ICoinThief
{
    void OnSuccessfulCoinTheft(bool success);
}
