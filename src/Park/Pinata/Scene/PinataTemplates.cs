/*
 * Holds the recipes for the things the pinata game copies: the batter, the pinatas to choose from
 * and a carousel slot for a given height. A pinata is built from the outside in: Choice wraps
 * Hanging, which makes the swinging body and its damage, and AddPinata fills it with the picture,
 * the hidden gift and the effects. Choices differ only in picture, gift and unlock terms. Heights
 * come from PinataLayout, so that ropes, swooshes and shadows agree with the scene.
 */
using ZideridVelora.Common.Doable;
using ZideridVelora.Common.Lines;
using ZideridVelora.Park.Selection;
using static ZideridVelora.Park.Pinata.Scene.PinataLayout;

namespace ZideridVelora.Park.Pinata.Scene;

/// <summary>What the game makes copies of: the pinatas, the carousel's slots and the player's character.</summary>
internal static class PinataTemplates
{
    /// <summary>
    /// How far above the root the spring joint is anchored, so that the body hangs from above its
    /// middle.
    /// </summary>
    private const float LoopHeight = 0.92f;

    /// <summary>
    /// AddPinata also makes the bigger fall burst from a changed copy of this, so the sprites,
    /// speed and spin set here apply to both.
    /// </summary>
    private static readonly ParticleEffect Sweets = new()
    {
        Sprites = [PropArt.Candy, PropArt.Lollipop, PropArt.Chocolate, PropArt.Cookie, PropArt.Macaron],
        Burst = 7,
        Speed = (3, 6),
        Arc = 140,
        Gravity = 12,
        Lifetime = 1.1f,
        Size = (0.45f, 0.65f),
        Spin = (-200, 200),
    };

    private static readonly ParticleEffect Swoosh = new() { Sprites = ["Park/Pinata/swoosh"], Burst = 1, Lifetime = 0.3f, Size = 1.7f, EndSize = 1.3f };

    public static CharacterRecipe Batter => CharacterRecipe.Of<CharacterPinata>(batter =>
    {
        batter.particleTop = AddSwoosh(batter, HighY);
        batter.particleMid = AddSwoosh(batter, MiddleY);
        batter.particleLow = AddSwoosh(batter, LowY);
    }) with
    { Order = 30 };

    public static (Sprite Picture, SelectlItemSO Item)[] Choices() =>
    [
        Choice("Park/Pinata/donkey", PropArt.GiftPink, UsableParams.Free("PinataDonkey")),
        Choice("Park/Pinata/star", PropArt.Lollipop, UsableParams.Free("PinataStar")),
        Choice("Park/Pinata/unicorn", PropArt.Cupcake, UsableParams.ForCoins("PinataUnicorn")),
        Choice("Park/Pinata/fish", PropArt.BeachBall, UsableParams.ForAd("PinataFish")),
    ];

    public static PinataInCarousel Slot(float height)
    {
        // A rope draws in by about one of its links when it comes to life.
        const float Slack = 0.2f;
        var slot = new Node("Slot");
        var hook = slot.AddNode("Hook").AddBody();
        // Kinematic, so the pull of the rope and the pinata's weight can't move the hook.
        hook.Kind = BodyKind.Kinematic;
        var rope = new Rope2D { _startRigidbody = hook, _ropeStrength = 10, _segmentsPerUnit = 2, m_segmentWeightMultiplier = 3 };
        slot.AddRopeLine().With(rope);
        // The rope's end lies below the hook by the drop from the canopy's centre plus the slack:
        // 0.1 - 3.4 - 0.2 = -3.5 for HighY, -2.8 - 3.4 - 0.2 = -6.4 for LowY. The shadow belongs
        // to the slot and not to the hook, so moving the hook doesn't lift it off the ground.
        return slot.Add(new PinataInCarousel
        {
            _rope = rope,
            _generalHolder = hook.Node,
            _pinataposition = hook.Node.AddNode("End", new(0, height - CanopyCenter.Y - Slack)),
            _pinataHolder = slot,
            _shadow = slot.AddSprite(SceneryArt.Shadow, new(0, GroundY + 0.2f), order: -1),
            _group = slot.Add<SortingGroup>(),
        });
    }

    private static (Sprite, SelectlItemSO) Choice(string picture, string gift, UsableParams unlock) =>
        (picture, new SelectlItemSO { pref = Hanging(picture, gift).Node, _usableParams = unlock });

    private static PinataHolder Hanging(string picture, string gift)
    {
        var root = new Node("Pinata");
        // Frozen rotation keeps the pinata upright while it swings, and the drag lets the swing
        // die down.
        var body = root.AddBody(mass: 0.4f);
        (body.Drag, body.Freeze) = (1.5f, Freeze.Rotation);
        root.Add(new SpringJoint { Anchor = new(0, LoopHeight) });
        var pinata = AddPinata(root, picture, gift);
        // _hitGO has as many entries as _hitNums; the empty node takes index 0, where there is no
        // crack to draw.
        return root.Add(new PinataHolder
        {
            _pinata = pinata,
            _rigidbody = body,
            _punchPower = 3,
            _hitNums = 3,
            _hitGO = [pinata.Node.AddNode("Whole"), AddDamage("Park/Pinata/crack-1"), AddDamage("Park/Pinata/crack-2")],
            _spawnParticle = root.AddSparkleBurst(),
        });

        Node AddDamage(string crack) => pinata.Node.AddSprite(crack, order: 4).Node;
    }

    private static Pinata AddPinata(Node root, string picture, string gift)
    {
        var node = root.AddNode("Body");
        var sprite = node.AddSprite(picture, order: 2);
        sprite.Material.SetColor(Effects.OutlineColor, Color.White);
        // The same picture in ink, as a child of the sprite, covers its exact shape and follows
        // its pulse. PinataVisualSprite then only has to change the alpha.
        var fade = sprite.Node.AddSprite(picture, order: 3);
        fade.Color = Palette.Ink;
        var present = node.AddNode("Gift").Inactive();
        present.AddSprite(UiArt.Rays, order: 4).Scaled(0.4f).Swaying(degrees: 20);
        // Moves the gift back by the centre of its bounds, so a picture with an off-centre pivot
        // still sits in the middle: a centre at (0.1, 0.3) puts it at (-0.1, -0.3).
        present.AddSprite(gift, order: 5).Do(toy => toy.Node.LocalPosition2D = -toy.LocalBounds.Center);
        // The endless pulse is on the sprite's node, so the picture and its fade breathe while the
        // collider and the gift, which belong to the parent, keep their size.
        return node.Add(new Pinata
        {
            _visual = node.Add(new PinataVisualSprite { _sprite = sprite, _fade = fade }),
            _pinataNode = sprite.Node.Add(new ScaleNode { _targetValue = new(1.03f), _time = 0.9f, _loops = Tween.Endless, _loopType = LoopType.Yoyo }),
            _collider = node.AddBoxCollider(new(1.8f, 1.1f), trigger: true),
            _giftGO = present,
            _crashMoveOffset = new(-1, 0),
            _hitParticle = node.AddStarBurst(order: 6),
            _candeParticle = node.AddEffect(Sweets, order: 6),
            _fallDownParticles = node.AddEffect(Sweets with { Burst = 36, Arc = 360, Lifetime = 1.6f, Gravity = 5, Size = (0.3f, 0.45f) }, order: 6),
            _comboSprite = node.AddSprite("Park/Pinata/flash", new(0.5f, 0), order: 5).Scaled(0.2f).Inactive(),
        });
    }

    /// <summary>
    /// The layout's heights are the scene's, but the effect hangs on the batter, so GroundY is
    /// taken off: HighY gives 0.1 + 4.2 = 4.3 and LowY 1.4.
    /// </summary>
    private static ParticleEmitter AddSwoosh(Character batter, float height) => batter.Node.AddEffect(Swoosh, new(2.6f, height - GroundY));
}
