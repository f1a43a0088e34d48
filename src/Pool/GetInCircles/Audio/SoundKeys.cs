/*
 * Names the boat game's sounds in one place, so that SoundsProvider registers them and other code
 * plays them under the same strings. Values must stay distinct, since each is a separate entry.
 */
namespace ZideridVelora.Pool.GetInCircles.Audio;

/// <summary>The keys under which the boat game's sounds are registered.</summary>
internal static class SoundKeys
{
    public const string PoolAmbientSoundKey = "Pool_Ambient";
    public const string GameEndPhraseSoundKey = "Game_End_Phrase";
    public const string TimeAboutToEndSoundKey = "Time_About_To_End";
    /// <summary>
    /// Stands for three clips, as do the killed phrases and the added stars.
    /// </summary>
    public const string ProjectileHitSoundKey = "Projectile_Hit";
    public const string ProjectileSplashSoundKey = "Projectile_Splash";
    public const string EnemyPopSoundKey = "Enemy_Pop";
    public const string EnemyKilledPhrasesSoundKey = "Enemy_Killed_Phrases";
    /// <summary>
    /// Registered as a loop, like the ambient and hydrant loop keys, so it needs stopping.
    /// </summary>
    public const string BonusEndSoundKey = "Bonus_End";
    public const string BonusPickSoundKey = "Bonus_Pick";
    public const string StarAddedSoundKey = "Star_Added";
    public const string ProgressAddedSoundKey = "Progress_Added";
    public const string PushObstacleBounceSoundKey = "Push_Obstacle_Bounce";
    public const string AppearObstacleSplashSoundKey = "Appear_Obstacle_Splash";
    public const string HydrantEndStreamSoundKey = "Hydrant_Stream_End";
    public const string HydrantLoopStreamSoundKey = "Hydrant_Stream_Loop";
    public const string HydrantStartStreamSoundKey = "Hydrant_Stream_Start";
}
