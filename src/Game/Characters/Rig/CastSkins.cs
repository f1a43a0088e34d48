/*
 * Fills the CastBook with the skins that the looks in CastLook name. Cast finds the class by its
 * CastContent mark and calls AddTo, which goes through faces, hair, outfits and extras; each skin
 * is created in the book by name and then given its pictures, with pairs of dyes that say which
 * drawn colour becomes which. Names must be unique, since the book throws on a second skin of the
 * same name. DressDefault stands apart: it dresses a skin handed to it and leaves the book alone.
 */
using static ZideridVelora.Characters.Rig.CastDyes;

namespace ZideridVelora.Characters.Rig;

/// <summary>The bodies, faces, hair and clothes of the named cast. Every skin fits every build and carries its own colours.</summary>
[CastContent]
internal static class CastSkins
{
    private static readonly string[] EyeStyles = ["round", "lashes", "almond", "gentle"];
    private static readonly string[] RestingMouths = ["smile", "teeth", "dimples", "lips"];

    /// <summary>
    /// Cast looks this method up by name and turns it into an Action of CastBook, so a changed name
    /// or signature fails only at run time. Running it twice on one book would throw on the first
    /// repeated name.
    /// </summary>
    public static void AddTo(CastBook book)
    {
        AddFaces(book);
        AddHair(book);
        AddOutfits(book);
        AddExtras(book);
    }

    /// <summary>A fair, bald figure in a vest and shorts.</summary>
    public static void DressDefault(Skin skin)
    {
        Body(skin, SkinTones[0]);
        Eyes(skin, "round", Irises[1]);
        skin.Set("shadow", "Body/shadow").Set("mouth", "Face/mouth_smile").Top("vest", White, Sleeves.None).Shorts(White);
        // The mouth skins set only the resting picture, so these named expressions are given here.
        foreach (var mouth in new[] { "grin", "talk", "oh", "sad", "blow", "tongue" })
            skin.Set("mouth", $"Face/mouth_{mouth}", mouth);
    }

    /// <summary>
    /// Repaints the drawn skin colour to the tone on every part, hands included, so that no limb
    /// keeps another tone.
    /// </summary>
    private static void Body(Skin skin, Dye tone)
    {
        (Dye, Dye)[] colors = [(CastDyes.Skin, tone)];
        foreach (var part in new[] { "head", "cheeks", "torso" })
            skin.Set(part, $"Body/{part}", colors: colors);
        // Both sides use the same pictures; only the slot differs, so Body/arm goes on both arm_L
        // and arm_R.
        foreach (var (side, _) in BipedRig.Sides)
        {
            foreach (var part in new[] { "arm", "forearm", "hand", "thigh", "shin", "foot" })
                skin.Set(part + side, $"Body/{part}", colors: colors);
            // The hand set above has no name and is the resting one. These are added beside it
            // under their shape's name, by which Choreography.Fingers chooses them.
            foreach (var shape in new[] { HandShape.Open, HandShape.Pointing, HandShape.Vee })
                skin.Set("hand" + side, $"Body/hand_{shape}", shape, colors: colors);
        }
    }

    private static void Eyes(Skin skin, string style, Dye iris)
    {
        // Only "gentle" has thick brows; the worried picture is found by adding to the same path,
        // so each kind of brow needs both.
        var brows = style == "gentle" ? "Face/brows_thick" : "Face/brows_thin";
        // The wink is drawn for each style and takes the iris colour, while the happy and closed
        // eyes are shared by all styles and are not repainted.
        skin.Set("eyes", $"Face/eyes_{style}", colors: [(Iris, iris)])
            .Set("eyes", $"Face/eyes_{style}_wink", "wink", colors: [(Iris, iris)])
            .Set("eyes", "Face/eyes_happy", "happy").Set("eyes", "Face/eyes_closed", "closed")
            .Set("brows", brows).Set("brows", brows + "_worried", "worried");
    }

    private static void AddFaces(CastBook book)
    {
        foreach (var tone in SkinTones)
            Body(book.Skin($"skin/{tone}"), tone);
        // Every style in every iris colour: 4 times 3 makes 12 skins, from "eyes/round_green" to
        // "eyes/gentle_blue".
        foreach (var (style, iris) in EyeStyles.SelectMany(style => Irises.Select(iris => (style, iris))))
            Eyes(book.Skin($"eyes/{style}_{iris}"), style, iris);
        foreach (var mouth in RestingMouths)
            book.Skin($"mouth/{mouth}").Set("mouth", $"Face/mouth_{mouth}");
        // Freckles are marks on the face rather than a mouth, so this skin borrows the teeth for
        // its mouth.
        book.Skin("mouth/freckles").Set("mouth", "Face/mouth_teeth").Set("marks", "Body/freckles");
        // The moustache is drawn in the hair colour and always painted brown, the dye of the
        // "side_part" hair, whatever hair is worn with it.
        book.Skin("mouth/moustache").Set("mouth", "Face/mouth_smile").Set("moustache", "Face/moustache", colors: [(Hair, Brown)]);
    }

    private static void AddHair(CastBook book)
    {
        (string Style, Dye Color)[] styles =
        [
            ("buns", Auburn), ("braids", Blond), ("ponytail", Brown), ("bob", Black), ("puffs", Black), ("pigtails", Ginger),
            ("topknot", Black), ("long", Auburn), ("curls", Black), ("spiky", Blond), ("mop", Ginger), ("crop", Black),
            ("cloud", Brown), ("side_part", Brown),
        ];
        // The colour is not part of the name, so a style comes in one colour; the same style in
        // another needs a name of its own.
        foreach (var (style, color) in styles)
            book.Skin($"hair/{style}").Hair(style, color);
    }

    private static void AddOutfits(CastBook book)
    {
        // The one outfit without shorts, trousers or a skirt, so it has to hide the bottom and
        // bare the legs itself.
        book.Skin("outfit/pinafore").Top("tee", Yellow).Wear("over", "Clothes/pinafore", Teal, Yellow).Hide("bottom").BareLegs();
        book.Skin("outfit/stripes").Top("tee_stripes", Orange).Shorts(Blue);
        book.Skin("outfit/shirt").Top("shirt", Blue, trim: White).Trousers(Wood);
        book.Skin("outfit/flower_dress").Top("bodice", Red, Sleeves.Puff).Skirt("skirt_long", Red);
        book.Skin("outfit/party_dress").Top("bodice", Violet, Sleeves.Puff, White).Skirt("skirt_dots", Violet, White);
        // The bib has the dye of the trousers, so that the two pass for one garment; change them
        // together. The short dungarees do the same in green.
        book.Skin("outfit/dungarees").Top("tee", Pink).Trousers(Blue).Wear("over", "Clothes/bib", Blue);
        book.Skin("outfit/sunny_dress").Top("bodice", Yellow, Sleeves.Puff, White).Skirt("skirt_dots", Yellow, White);
        book.Skin("outfit/hoodie").Top("hoodie", Green, Sleeves.Long).Trousers(Navy);
        book.Skin("outfit/heart").Top("tee_heart", White, trim: Pink).Skirt("skirt", Pink);
        book.Skin("outfit/bolt").Top("tee_bolt", Red, trim: Yellow).Shorts(Navy);
        book.Skin("outfit/star").Top("tee_star", Violet, Sleeves.Long, Yellow).Trousers(Teal);
        book.Skin("outfit/short_dungarees").Top("tee_stripes", White, trim: Red).Shorts(Green).Wear("over", "Clothes/bib", Green);
        book.Skin("outfit/sailor").Top("shirt", Teal, trim: White).Skirt("skirt", Navy);
        book.Skin("outfit/sporty").Top("hoodie", Orange, Sleeves.Long).Shorts(Violet);
    }

    private static void AddExtras(CastBook book)
    {
        // The dye's name ends the skin's name, so a colour added here gives a new skin, such as
        // "shoes/sneakers_teal" for Teal.
        foreach (var color in new[] { Teal, Red, Yellow, Blue, Wood })
            book.Skin($"shoes/sneakers_{color}").Shoes("Clothes/sneaker", color);
        foreach (var color in new[] { Pink, Violet, Red })
            book.Skin($"shoes/straps_{color}").Shoes("Clothes/strap_shoe", color);
        foreach (var color in new[] { Yellow, Green })
            book.Skin($"shoes/boots_{color}").Shoes("Clothes/boot", color, socks: false);

        book.Skin("glasses/round").Glasses("round", Pink);
        book.Skin("glasses/square").Glasses("square", Navy);
        // Uses Set without dyes, so the star keeps the colours it is drawn in, unlike the flower
        // and the bow, which share its slot.
        book.Skin("accessory/star").Set("accessory", "Clothes/star_clip");
        book.Skin("accessory/flower").Wear("accessory", "Clothes/flower_clip", White);
        book.Skin("accessory/bow").Wear("accessory", "Clothes/bow", Pink);
        book.Skin("hat/party").Wear("hat", "Clothes/party_hat", Violet, Yellow);
        book.Skin("hat/cap").Wear("hat", "Clothes/cap", Blue, Yellow);
    }
}
