/*
 * Builds the templates that BonusService copies into its pools, and the burst it plays at each
 * pick-up. Data gathers them, and Bonus gives all three kinds the same body, so only component,
 * picture and name differ.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.UI;

namespace ZideridVelora.Beach.Diver.Bonus;

/// <summary>The three bonuses that float in the sea, and the burst of bubbles and sparkles that a taken one leaves.</summary>
internal static class BonusTemplates
{
    public const float Radius = 0.62f;
    public const int SortingOrder = 20;

    /// <summary>
    /// One burst gives 18 bubbles, 12 sparkles and a single spreading ring.
    /// </summary>
    private static readonly ParticleEffect PickUp = new()
    {
        Sprites = [EffectArt.Bubble],
        Burst = 18,
        Radius = 0.3f,
        Speed = (2, 5),
        Arc = 360,
        Drag = 2.5f,
        Gravity = -1.5f,
        Lifetime = (0.5f, 0.9f),
        Size = (0.2f, 0.45f),
        FadeOut = 0.5f,
        Layers =
        [
            Bursts.Sparkles with { Burst = 12, Radius = 0.5f },
            new() { Sprites = [EffectArt.Ring], Colors = [Color.White], Burst = 1, Lifetime = 0.45f, Size = 1.2f, EndSize = 2.4f, FadeOut = 0.7f },
        ],
    };

    /// <summary>
    /// BonusService throws if any value of BonusType lacks a template, so a new kind must be added
    /// here too.
    /// </summary>
    public static BonusServiceData Data() => new() { BonusParticle = Particle(), BonusPrefabs = [Air(), Freeze(), Shield()] };

    public static BonusBase Air() => Bonus(new AirBonus(), DiverHudArt.AirBonus, "Air bonus");

    public static BonusBase Freeze() => Bonus(new FreezeBonus(), DiverHudArt.FreezeBonus, "Freeze bonus");

    public static BonusBase Shield() => Bonus(new ShieldBonus(), DiverHudArt.ShieldBonus, "Shield bonus");

    public static ParticleEmitter Particle()
    {
        var holder = new Node("Bonus burst");
        var emitter = holder.AddParticles(PickUp, order: SortingOrder + 1);
        // Stays still until BonusService moves it to a taken bonus and plays it.
        emitter.PlaysOnEnable = false;
        return emitter;
    }

    /// <summary>
    /// Sets no amounts, so all kinds keep the base's range of 10 to 12.
    /// </summary>
    private static BonusBase Bonus(BonusBase bonus, string picture, string name)
    {
        var node = new Node(name);
        // Only the picture bobs; placing and idle scaling act on the root.
        var look = node.AddSprite(picture, order: SortingOrder).Node.Bobbing(0, 0.12f);
        look.Named("Look");
        bonus._transform = node;
        bonus._collider = node.AddCircleCollider(Radius, trigger: true);
        bonus._canBeIdleScaled = true;
        return node.Add(bonus);
    }
}
