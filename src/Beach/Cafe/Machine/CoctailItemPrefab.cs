/*
 * Announces a piece through a static event whenever it is enabled, and freezes it when it hits a
 * glass. The machine's plate collects pieces this way without knowing who spawned them.
 */
using ZideridVelora.Beach.Cafe.Glasses;

namespace ZideridVelora.Beach.Cafe.Machine;

/// <summary>A piece that falls onto the machine's plate or into the glass: a fruit or an ice cube.</summary>
internal class CoctailItemPrefab : Component, ICollisionListener
{
    [Authored] internal RigidBody _rigidBody;
    [Authored] internal Collider _myCollider;
    [Authored] internal int _index;
    [Authored] internal SpriteRenderer? mySprite;

    /// <summary>
    /// The event is static, so subscribers from before a reset would otherwise stay attached.
    /// </summary>
    static CoctailItemPrefab() => GameLoop.WasReset += () => OnCreateItem = null;

    public static event Action<CoctailItemPrefab>? OnCreateItem;

    public int Index => _index;

    public virtual void DisableEntity()
    {
        _rigidBody.Kind = BodyKind.Static;
        // As a trigger the frozen piece no longer blocks others that fall onto it.
        _myCollider.IsTrigger = true;
    }

    public void DisableCollider() => _myCollider.Enabled = false;

    public virtual void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Get<Glass>() is not null)
            DisableEntity();
    }

    protected override void OnEnable() => OnCreateItem?.Invoke(this);
}
