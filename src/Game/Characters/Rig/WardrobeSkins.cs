/*
 * Registers optional garments as skins under keys such as "hat/sun", where the part before the
 * slash groups the choices. AddTo runs one method for each group, and these build the skins with
 * the helpers of Dressing, which repaint the cloth and trim of a picture. Several skins are made
 * in loops or from a table, so their keys and picture paths are composed from the names listed
 * there.
 */
using static ZideridVelora.Characters.Rig.CastDyes;

namespace ZideridVelora.Characters.Rig;

/// <summary>What there is to choose beyond the cast's everyday clothes: more for the creator, swimwear and diving gear.</summary>
[CastContent]
internal static class WardrobeSkins
{
    public static void AddTo(CastBook book)
    {
        AddHeadwear(book);
        AddSwimwear(book);
        AddDivingGear(book);
    }

    private static void AddHeadwear(CastBook book)
    {
        // The first dye is for the cloth and the second for the trim; without a second, the trim
        // keeps its own colour.
        book.Skin("hat/sun").Wear("hat", "Clothes/sun_hat", Yellow, Pink);
        book.Skin("hat/crown").Wear("hat", "Clothes/crown", Yellow);
        book.Skin("hat/beanie").Wear("hat", "Clothes/beanie", Teal, White);
        book.Skin("hat/pirate").Wear("hat", "Clothes/pirate_hat", Navy, Yellow);
        book.Skin("hat/helmet").Wear("hat", "Clothes/helmet", Red, White);
        book.Skin("accessory/cat_ears").Wear("accessory", "Clothes/cat_ears", Violet);
        // Set is called without colours, so the wreath is not repainted.
        book.Skin("accessory/wreath").Set("accessory", "Clothes/flower_wreath");
        book.Skin("accessory/butterfly").Wear("accessory", "Clothes/butterfly_clip", Blue);
        foreach (var (shape, color) in new[] { ("sun", Orange), ("heart", Red), ("star", Violet) })
            book.Skin($"glasses/{shape}").Glasses(shape, color);
    }

    private static void AddSwimwear(CastBook book)
    {
        // "dots" gives "swim/dots": a sleeveless yellow suit with white trim and a yellow frill.
        // Skirt also hides the trouser legs.
        foreach (var (pattern, color, frill) in new[] { ("dots", Yellow, Yellow), ("melon", Pink, Green), ("shell", Violet, Teal) })
            book.Skin($"swim/{pattern}").Top($"swimsuit_{pattern}", color, Sleeves.None, White).Skirt("swim_frill", frill);
        book.Skin("swim/waves").Top("swimsuit_waves", Teal, Sleeves.None, White).Shorts(Teal);
        // Gives "swim/fish": a blue tee with yellow trim, in the default short sleeves, over
        // orange trunks.
        Trunks("fish", Blue, Yellow, Orange);
        Trunks("anchor", White, Navy, Red);
        Trunks("stripes", Red, White, Navy);
        Trunks("star", Green, Yellow, Blue);

        // Shorts puts its own legs into the trouser slots and the last call sets those slots again
        // to trunks_leg, so it has to come after.
        void Trunks(string print, Dye shirt, Dye trim, Dye trunks) =>
            book.Skin($"swim/{print}").Top($"tee_{print}", shirt, trim: trim).Shorts(trunks).WearPair("trouser", "Clothes/trunks_leg", trunks);
    }

    private static void AddDivingGear(CastBook book)
    {
        (string Suit, string Mask, string Flippers, string Tank, Dye Color, Dye Accent)[] sets =
        [
            ("zip", "oval", "plain", "tank", Navy, Yellow),
            ("clownfish", "round", "stripes", "tank_twin", Orange, Teal),
            ("shark", "shark", "fish", "tank_rocket", Blue, Red),
            ("scales", "frog", "frog", "tank_shell", Violet, Green),
        ];
        // Each row makes four separate skins that share colours: the first gives "wetsuit/zip",
        // "mask/oval", "flippers/plain" and "gear/tank". Names must be unique within their column.
        foreach (var (suit, mask, flippers, tank, color, accent) in sets)
        {
            // Long sleeves fill the cuff slots as well as the sleeve slots, and the cuffs take no
            // accent.
            book.Skin($"wetsuit/{suit}").Top($"wetsuit_{suit}", color, Sleeves.Long, accent).Trousers(color);
            // Mask and glasses have different slots, so the glasses must be hidden explicitly.
            book.Skin($"mask/{mask}").Wear("mask", $"Clothes/mask_{mask}", accent).Hide("glasses");
            // Flippers do not take the place of shoes and socks, which are in other slots and are
            // therefore hidden one by one.
            book.Skin($"flippers/{flippers}").WearPair("flipper", $"Clothes/flipper_{flippers}", accent, White)
                .Hide("shoe_L").Hide("shoe_R").Hide("sock_L").Hide("sock_R");
            // The tank picture changes with the row, while the straps differ only in colour.
            book.Skin($"gear/{tank}").Wear("back", $"Clothes/{tank}", accent).Wear("gear", "Clothes/straps", accent);
        }
    }
}
