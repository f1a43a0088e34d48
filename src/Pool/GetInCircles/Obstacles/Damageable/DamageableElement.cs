using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Obstacles.Damageable;

/// <summary>A shootable part of an obstacle, such as a blade, a bar or a piece of a golden one: it breaks off below zero health.</summary>
internal sealed class DamageableElement : Component, IDamageable
{
    /// <summary>Its full health as authored, and what is left of it.</summary>
    [Authored] internal float _health = 1;
    [Authored] internal Collider? _collider2D;
    [Authored] internal List<SpriteRenderer> _renderParts = [];

    private float _maxHealth;

    public event Action<float>? OnDamageGot;

    public event Action? OnDamaged;

    public event Action? OnDeath;

    public float Health => _health;

    public void GetDamage(float damage)
    {
        _health -= damage;
        OnDamaged?.Invoke();
        OnDamageGot?.Invoke(damage);
        if (_health >= 0)
            return;
        Disable();
        OnDeath?.Invoke();
    }

    public void Enable() => SetParts(true);

    public void Disable() => SetParts(false);

    /// <summary>Takes what it has now as its full health.</summary>
    public void Init() => _maxHealth = _health;

    public void ResetHealth() => _health = _maxHealth;

    private void SetParts(bool on)
    {
        _collider2D?.Enabled = on;
        foreach (var part in _renderParts)
            part.Enabled = on;
    }
}
