/*
 * Builds a person's skeleton to the measures of a Physique. Build adds the bones first, then the
 * slots that hang on them, then the default skin that dresses those slots, and last the clips that
 * play over others. Bones and slots share names made of a part and a side suffix from Sides, so a
 * name changed in one place must change in the others. The order in which slots are added is the
 * order in which they are drawn, from back to front.
 */
namespace ZideridVelora.Characters.Rig;

/// <summary>The skeleton of every person, and the body that shows under all clothes.</summary>
internal static class BipedRig
{
    public const string ArtFolder = "Game/Characters";

    /// <summary>Degrees by which the arms hang away from the body.</summary>
    public const float ArmRest = 18;

    /// <summary>The first slot that is drawn in front of something held in the right hand.</summary>
    public const string FrontHandSlot = "hand_R";

    /// <summary>
    /// Used for both bones and slots, which are numbered from 1: toy1 to toy3.
    /// </summary>
    public const int ToyCount = 3;

    /// <summary>Where a loose toy, such as a ball, lies until a clip moves it.</summary>
    public static readonly Vector2 ToyRest = new(1.15f, 0.38f);

    /// <summary>The suffix of each side's bones and slots and its direction, the far side first.</summary>
    public static readonly (string Side, int Sign)[] Sides = [("_L", 1), ("_R", -1)];

    /// <summary>The slots of an arm, from the back to the front.</summary>
    public static readonly string[] ArmSlots = ["arm", "forearm", "sleeve", "cuff", "held", "hand"];

    public static SkeletonData Build(Physique body)
    {
        var rig = new SkeletonData(body.Name, ArtFolder).Add(CastDyes.Skin).Add(CastDyes.Hair).Add(CastDyes.Iris)
            .Add(CastDyes.Cloth).Add(CastDyes.Trim);
        AddBones(rig, body);
        AddSlots(rig, body);
        CastSkins.DressDefault(rig.Skin(SkeletonData.DefaultSkin));
        AddOverlayClips(rig, body);
        return rig;
    }

    /// <summary>
    /// A negative sign means the right side, as in Sides.
    /// </summary>
    public static string HandAnchor(int sign) => sign < 0 ? CastBones.RightHand : CastBones.LeftHand;

    private static void AddBones(SkeletonData rig, Physique body)
    {
        // Offsets are relative to the parent bone. The "head" bone carries the body's head size
        // for all that hangs below it, which is why the slots on the head and face are added at
        // scale one.
        rig.Bone("shadow").Bone("prop")
            .Bone(CastBones.Body, at: new(0, body.HipHeight))
            .Bone(CastBones.Hips, CastBones.Body)
            .Bone("skirt", CastBones.Hips)
            .Bone("torso", CastBones.Hips)
            .Bone(CastBones.Chest, "torso", new(0, body.Torso / 2))
            .Bone("head", "torso", new(0, body.Torso + 0.08f), scale: new(body.Head))
            .Bone(CastBones.Head, "head", new(0, 0.84f))
            .Bone("hair_back", CastBones.Head)
            .Bone(CastBones.Crown, CastBones.Head, new(0, 0.92f))
            .Bone("face", CastBones.Head)
            .Bone(CastBones.Eyes, "face", new(0.06f, -0.1f))
            .Bone("brows", "face", new(0.06f, 0.28f))
            .Bone(CastBones.Mouth, "face", new(0.07f, -0.62f));
        foreach (var (side, sign) in Sides)
        {
            // Hangs from the body and not the hips, so the hips can move without taking the foot's
            // mark along. With a hip height of 1 and an ankle of 0.1 it lies 0.9 below the body
            // bone, so 0.1 above the ground. The last bone of the chain turns back by ArmRest what
            // the arm was turned, +18 and -18 on the left, so that a held thing hangs upright.
            rig.Bone("step" + side, CastBones.Body, new(sign * body.HipSpread, body.Ankle - body.HipHeight))
                .Bone("thigh" + side, CastBones.Hips, new(sign * body.HipSpread, 0))
                .Bone("shin" + side, "thigh" + side, new(0, -body.Thigh))
                .Bone("foot" + side, "shin" + side, new(0, -body.Shin))
                .Limb("foot" + side, "step" + side)
                .Bone("arm" + side, "torso", body.Shoulder * new Vector2(sign, 1), sign * ArmRest)
                .Bone("forearm" + side, "arm" + side, new(0, -body.UpperArm))
                .Bone("hand" + side, "forearm" + side, new(0, -body.Forearm))
                .Bone(HandAnchor(sign), "hand" + side, new(0, -body.Palm), -sign * ArmRest);
        }

        // Has to follow the loop, which makes the right hand's anchor.
        rig.Bone(CastBones.Frisbee, CastBones.RightHand, new(0.35f, 0));
        for (var i = 1; i <= ToyCount; i++)
            rig.Bone($"toy{i}", at: ToyRest);
    }

    private static void AddSlots(SkeletonData rig, Physique body)
    {
        // Limbs and torso are scaled by the body's stretch, while shadow, feet and hands take its
        // width in both directions.
        var (stretched, wide) = (body.Stretch, new Vector2(body.Width));
        Add("shadow", wide, "shadow");
        Add("prop", Vector2.One, "prop_back");
        Add("hair_back", Vector2.One, "hair_back");
        Add("torso", stretched, "back");
        // The far leg is added whole before the near one, so the near leg covers it. Trousers come
        // after shoes and socks and so hang over them.
        foreach (var (side, _) in Sides)
        {
            Add("thigh" + side, stretched, "thigh" + side);
            Add("shin" + side, stretched, "shin" + side, "sock" + side);
            Add("foot" + side, wide, "foot" + side, "shoe" + side, "flipper" + side);
            Add("thigh" + side, stretched, "trouser" + side);
            Add("shin" + side, stretched, "trouser_shin" + side);
        }

        // Clothes follow the part they cover: the torso, then the skirt or other bottom, then the
        // top and what is worn over it.
        Add("torso", stretched, "torso");
        Add("skirt", stretched, "bottom");
        Add("torso", stretched, "top", "over", "gear");
        Add(CastBones.Head, Vector2.One, "head");
        Add("face", Vector2.One, "cheeks", "marks", "mouth");
        Add(CastBones.Eyes, Vector2.One, "eyes");
        Add("brows", Vector2.One, "brows");
        Add("face", Vector2.One, "moustache");
        Add(CastBones.Head, Vector2.One, "hair", "accessory");
        Add("face", Vector2.One, "glasses", "mask");
        Add(CastBones.Head, Vector2.One, "hat");
        foreach (var (side, sign) in Sides)
        {
            // Mirrors the left arm: the sign is 1 on the left, giving -1 across, and -1 on the
            // right, giving 1.
            var outwards = new Vector2(-sign, 1);
            // Must keep the order of ArmSlots. The held slot comes just before the hand, so the
            // hand is drawn over the thing it holds, and it takes no scale from the body.
            rig.Slot("arm" + side, "arm" + side, scale: stretched * outwards)
                .Slot("forearm" + side, "forearm" + side, scale: stretched * outwards)
                .Slot("sleeve" + side, "arm" + side, scale: stretched * outwards)
                .Slot("cuff" + side, "forearm" + side, scale: stretched * outwards)
                .Slot("held" + side, HandAnchor(sign))
                .Slot("hand" + side, "hand" + side, scale: wide * outwards);
        }

        // Drawn after the whole body, where prop_back came before it, so a prop in two parts can
        // enclose the character.
        Add("prop", Vector2.One, "prop_front");
        for (var i = 1; i <= ToyCount; i++)
            Add($"toy{i}", Vector2.One, $"toy{i}");

        void Add(string bone, Vector2 scale, params string[] slots) => Array.ForEach(slots, slot => rig.Slot(slot, bone, scale: scale));
    }

    private static void AddOverlayClips(SkeletonData rig, Physique body)
    {
        AddBlink(rig);
        // The last key returns the mouth to its main shape at 0.98, shortly before the clip starts
        // again at 1.1.
        rig.Clip(CastRig.TalkClip, 1.1f, loops: true).Show(
            "mouth", (0, "talk"), (0.12f, "grin"), (0.26f, "talk"), (0.36f, Skin.Main), (0.44f, "oh"), (0.58f, "talk"), (0.68f, "grin"),
            (0.84f, "talk"), (0.98f, Skin.Main));
        // One cycle of the walk for the legs only, which leaves the rest of the body to another
        // clip.
        rig.Add(CastRig.StrideClip, () =>
            Choreography.Bake(new Clip(CastRig.StrideClip, Gait.Walk.Seconds, loops: true), body, c => c.LegsOnly().Steps(Gait.Walk)));
    }

    /// <summary>A single blink, and a while later a double one.</summary>
    public static void AddBlink(SkeletonData rig)
    {
        // Each start becomes three keys: 2.1 gives open at 2.1, nearly shut at 2.17 and open at
        // 2.28. Starts must lie more than 0.18 apart to keep the keys in order, as 5.6 and 5.92
        // do, and the last must end before 7.
        float[] blinks = [2.1f, 5.6f, 5.92f];
        rig.Clip(CastRig.BlinkClip, 7, loops: true).Add(
            CastBones.Eyes, Channel.ScaleY,
                [(0, 1), .. blinks.SelectMany(at => new[] { (at, 1), (at + 0.07f, 0.08f), (at + 0.18f, 1f) })]);
    }
}
