namespace ZideridVelora.Common.Levels;

internal enum BonusLevel { none, openForUsable }

/// <summary>A level of a map; each game derives its own. A bonus level is unlocked as an item is.</summary>
internal class LevelBaseSO : UsableParams
{
    [Authored] internal bool OpenOnStart;

    /// <summary>The level's identity in saved records.</summary>
    [Authored] internal string Index = "";

    /// <summary>The number on its button.</summary>
    [Authored] internal int IndexInPanel;
    [Authored] internal BonusLevel IsBonusLevel;
    [Authored] internal Sprite? BonusSprite;

    public bool IsBonus => IsBonusLevel != BonusLevel.none;

    public virtual void DoValidation() { }
}
