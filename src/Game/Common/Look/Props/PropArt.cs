/*
 * Gathers the picture addresses of shared props as compile-time constants, each made of one folder
 * prefix and a file name. There is no method that picks a prop by tone or number, so a caller
 * names the constant it wants. The file names follow the members' names in lower case with hyphens
 * between words, as BalloonBlue gives "balloon-blue". Being constants, they can also stand in
 * attributes, case labels and default arguments.
 */
namespace ZideridVelora.Common.Look.Props;

/// <summary>The addresses of the fruit, sweets, tableware and party things that many games share.</summary>
internal static class PropArt
{
    public const string Apple = Folder + "apple";
    /// <summary>
    /// The coloured balloons cover blue, orange, pink, teal, violet and yellow. Palette.Party also
    /// has green, which has no balloon here, so a balloon can't be looked up for every party
    /// colour.
    /// </summary>
    public const string BalloonBlue = Folder + "balloon-blue";
    public const string BalloonHeart = Folder + "balloon-heart";
    public const string BalloonOrange = Folder + "balloon-orange";
    public const string BalloonPink = Folder + "balloon-pink";
    public const string BalloonStar = Folder + "balloon-star";
    public const string BalloonString = Folder + "balloon-string";
    public const string BalloonTeal = Folder + "balloon-teal";
    public const string BalloonViolet = Folder + "balloon-violet";
    public const string BalloonYellow = Folder + "balloon-yellow";
    public const string Banana = Folder + "banana";
    public const string Basket = Folder + "basket";
    public const string BeachBall = Folder + "beach-ball";
    public const string Blanket = Folder + "blanket";
    public const string Blueberries = Folder + "blueberries";
    public const string Bowl = Folder + "bowl";
    public const string Burger = Folder + "burger";
    public const string Cake = Folder + "cake";
    /// <summary>
    /// A picture of its own, not a part cut from Cake; WatermelonSlice stands beside Watermelon in
    /// the same way.
    /// </summary>
    public const string CakeSlice = Folder + "cake-slice";
    public const string Candle = Folder + "candle";
    public const string Candy = Folder + "candy";
    public const string Cherries = Folder + "cherries";
    public const string Chocolate = Folder + "chocolate";
    public const string Coconut = Folder + "coconut";
    public const string Cookie = Folder + "cookie";
    public const string Cup = Folder + "cup";
    public const string Cupcake = Folder + "cupcake";
    public const string Donut = Folder + "donut";
    public const string Fork = Folder + "fork";
    public const string GiftPink = Folder + "gift-pink";
    public const string GiftTeal = Folder + "gift-teal";
    public const string GiftViolet = Folder + "gift-violet";
    public const string Glass = Folder + "glass";
    public const string Grapes = Folder + "grapes";
    public const string IceCream = Folder + "ice-cream";
    public const string IceLolly = Folder + "ice-lolly";
    public const string Jug = Folder + "jug";
    public const string Juice = Folder + "juice";
    public const string Kiwi = Folder + "kiwi";
    public const string Knife = Folder + "knife";
    public const string Lemon = Folder + "lemon";
    public const string Lollipop = Folder + "lollipop";
    public const string Macaron = Folder + "macaron";
    /// <summary>
    /// The fruit's address, a string, unlike Palette.Orange, which is a colour.
    /// </summary>
    public const string Orange = Folder + "orange";
    public const string PartyHat = Folder + "party-hat";
    public const string Peach = Folder + "peach";
    public const string Pear = Folder + "pear";
    public const string Pineapple = Folder + "pineapple";
    public const string Plate = Folder + "plate";
    public const string Plum = Folder + "plum";
    public const string Raspberry = Folder + "raspberry";
    public const string Spoon = Folder + "spoon";
    public const string Strawberry = Folder + "strawberry";
    public const string SwimRing = Folder + "swim-ring";
    public const string Table = Folder + "table";
    public const string Teapot = Folder + "teapot";
    public const string Watermelon = Folder + "watermelon";
    public const string WatermelonSlice = Folder + "watermelon-slice";

    /// <summary>
    /// Changing this moves every address above at once, so the pictures have to move with it. It
    /// may stand below its uses because constants are worked out by the compiler, whatever their
    /// order.
    /// </summary>
    private const string Folder = "Game/Common/Look/Props/";
}
