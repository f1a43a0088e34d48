namespace ZideridVelora.Pool.GetInCircles.Factories;

/// <summary>Where each kind of spawned object is put. The selection scene gives none, and its objects stand at the root.</summary>
internal struct EntitiesParentObjectsDTO
{
    /// <summary>The boat and its character.</summary>
    [Authored] internal Node? EnvironmentParentObject;
    [Authored] internal Node? ObstaclesParentObject;

    /// <summary>The weapon's projectiles.</summary>
    [Authored] internal Node? BulletsParentObject;

    /// <summary>The circles.</summary>
    [Authored] internal Node? EnemiesParentObject;

    /// <summary>Dropped bonuses.</summary>
    [Authored] internal Node? BonusesParentObject;
    [Authored] internal Node? CloudsParentObject;
}
