using ZideridVelora.Pool.GetInCircles.Enemies;

namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>
/// The boat's contacts: a bonus that it bumps into is picked, and the circle that it touches becomes the weapon's target
/// until a contact with a circle ends.
/// </summary>
internal sealed class CollisionHandler : Component, IBonusHandler, ICollisionListener
{
    public event Action<Bonus>? OnBonusPicked;

    /// <summary>The circle that the boat starts touching, or none when a contact with a circle ends.</summary>
    public event Action<EnemyCircle?>? OnCollidedEnemyCircleUpdate;

    public void OnCollisionEnter(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.Get<Bonus>() is { } bonus)
            OnBonusPicked?.Invoke(bonus);
        else if (other.Get<EnemyCircle>() is { } enemyCircle)
            OnCollidedEnemyCircleUpdate?.Invoke(enemyCircle);
    }

    public void OnCollisionExit(Contact contact)
    {
        if (contact.Other.Node.Get<EnemyCircle>() is not null)
            OnCollidedEnemyCircleUpdate?.Invoke(null);
    }
}
