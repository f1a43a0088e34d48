/*
 * Registers skins in the cast book under ids of the form kind/name, the form in which the
 * creator's wardrobe and presets ask for clothes. AddTo is the way in: it runs the two helpers for
 * costumes and headwear, then loops over short tables for face paint, dyed hair and the empty
 * choices. Each skin is described by chaining calls on what book.Skin returns, and the book is the
 * only result.
 */
using static ZideridVelora.Characters.Rig.CastDyes;

namespace ZideridVelora.Characters.Creator.Wardrobe;

/// <summary>What only the creator offers: costumes, face paint, more colours of hair, and ways to wear nothing.</summary>
[CastContent]
internal static class CostumeSkins
{
    public static void AddTo(CastBook book)
    {
        AddCostumes(book);
        AddHeadwear(book);

        // Paint is offered as a kind of mouth, so each skin has to bring a mouth of its own: stars
        // becomes mouth/stars, with the smile in the mouth slot and Costumes/paint_stars in marks.
        foreach (var paint in new[] { "whiskers", "stars", "rainbow", "hearts" })
            book.Skin($"mouth/{paint}").Set("mouth", "Face/mouth_smile").Set("marks", $"Costumes/paint_{paint}");

        (string Style, Dye Color)[] hair =
        [
            ("pigtails", Pink), ("long", Blond), ("long", Violet), ("braids", Black), ("bob", Teal), ("ponytail", Blond),
            ("spiky", Blue), ("mop", Blond), ("mop", Black), ("curls", Ginger), ("side_part", Green),
        ];
        // The id contains the dye's own text, so a change to how a dye prints also changes the id
        // under which the hair is found.
        foreach (var (style, color) in hair)
            book.Skin($"hair/{style}_{color}").Hair(style, color);

        // These skins get no parts at all. They exist so that wearing nothing is an item like the
        // others, which the wardrobe can list and its hat rules can allow.
        foreach (var kind in new[] { "hat", "glasses", "accessory" })
            book.Skin($"{kind}/none");
    }

    private static void AddCostumes(CastBook book)
    {
        book.Skin("outfit/fairy").Top("bodice", Pink, Sleeves.Puff, White).Wear("bottom", "Costumes/tutu", Pink).BareLegs()
            .Set("back", "Costumes/wings");
        book.Skin("outfit/princess").Top("bodice", Blue, Sleeves.Puff, White).Wear("bottom", "Costumes/gown", Blue, White).BareLegs();
        book.Skin("outfit/hero").Top("tee_bolt", Teal, Sleeves.Long, Yellow).Trousers(Navy).Wear("back", "Costumes/cape", Red);
        book.Skin("outfit/astronaut").Top("tee", White, Sleeves.Long).Trousers(White).Set("over", "Costumes/space_panel");
        book.Skin("outfit/dinosaur").Top("tee", Green, Sleeves.Long).Trousers(Green).Set("over", "Costumes/dino_belly")
            .Set("back", "Costumes/dino_tail");
        book.Skin("outfit/rainbow").Top("tee", White).Shorts(Pink).Set("over", "Costumes/rainbow");
        book.Skin("shoes/bunnies").Shoes("Costumes/bunny_slipper", White, socks: false);
        book.Skin("shoes/wings").Shoes("Costumes/winged_shoe", Violet);
    }

    private static void AddHeadwear(CastBook book)
    {
        book.Skin("hat/wizard").Set("hat", "Costumes/wizard_hat");
        book.Skin("hat/tiara").Set("hat", "Costumes/tiara");
        book.Skin("hat/dinosaur").Set("hat", "Costumes/dino_cap");
        book.Skin("accessory/bunny_ears").Set("accessory", "Costumes/bunny_ears");
        book.Skin("accessory/unicorn").Set("accessory", "Costumes/unicorn");
        book.Skin("accessory/antennae").Set("accessory", "Costumes/antennae");
    }
}
