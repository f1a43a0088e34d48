using ZideridVelora.Beach.Diver.Items;
using DiverOfDive = ZideridVelora.Beach.Diver.Diver.Diver;
using NetThrown = ZideridVelora.Beach.Diver.Shooting.Net.Net;

namespace ZideridVelora.Beach.Diver.Shooting.Scene;

/// <summary>Puts the net gun on a diver: the gun in its right hand, its twin at the belt, and the box that looks for items ahead.</summary>
internal static class NetGunComposing
{
    /// <summary>The items' layer, the one that the detector casts against.</summary>
    public const int BeachItemLayer = 12;

    // The gun's own scale in hand is 0.35; the holder makes it about as long as the diver's forearm and hand.
    private const float HolderScale = 5.2f;
    private const float HolderAngle = 88;
    private const float BeltScale = 0.5f;

    private static readonly Vector2 Muzzle = new(1.06f, 0.23f);
    private static readonly Vector2 Belt = new(-0.1f, -0.05f);
    private static readonly Vector2 Ahead = new(1.4f, 0);

    /// <summary>Sets the diver up to shoot; a shooting state for its state list is made from the shooter it returns.</summary>
    public static DiverShoot AddNetGun(this DiverOfDive diver)
    {
        var root = diver.Transform;
        var hand = diver.Character.GetItemHolder(ItemHolderType.RightHand) ?? throw new ArgumentException("The diver has no right hand.", nameof(diver));
        // The hand turns with the body, which lies along the water: the holder turns the gun back to point ahead.
        var holder = hand.Node.AddNode("Net gun holder").Scaled(HolderScale);
        holder.LocalAngle = HolderAngle;
        var gun = holder.AddSprite(ShootingArt.GunYellow, order: hand._skeletonPartsRenderer.SortingOrder - 1, name: "Net gun");
        var mouth = gun.Node.AddNode("Muzzle", Muzzle);
        var belt = root.AddSprite(ShootingArt.GunYellow, Belt, order: hand._skeletonPartsRenderer.SortingOrder + 1, name: "Holstered gun");
        (belt.Node.LocalScale, belt.Node.LocalAngle) = (new(BeltScale, BeltScale, 1), -100);
        var detector = root.AddNode("Item detector", Ahead).Add(new BeachItemDetector
        {
            _box = Rect.FromCenter(new(0.6f, -1.8f), new(3.6f, 4.4f)),
            _direction = Vector2.UnitX,
            _distance = 4,
        });
        return root.Add(new DiverShoot
        {
            _netPrefab = Catalog.Require<NetThrown>(ShootingTemplates.NetPath),
            _diverGun = gun.Node.Add(new DiverGun
            {
                _diverParticles = diver.DiverParticles,
                _followGun = belt.Node.Add(new FollowGun()),
                _sprites = [ShootingArt.GunYellow, ShootingArt.GunBlue],
            }),
            _character = diver.Character,
            _startShootPos = mouth,
            _beachItemDetector = detector,
        });
    }

    /// <summary>Puts an item where the detector can find it.</summary>
    public static void MakeDetectable(this BeachItem item) => item.Node.Layer = BeachItemLayer;
}
