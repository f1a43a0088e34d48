/*
 * Builds the cat's rig by hand: bones and pictures first, then the default skin, the clips, and
 * last the CastRig around them. Cast.Cat keeps the result, so it is built once. It has no Physique
 * and takes nothing from the CastBook.
 */
namespace ZideridVelora.Characters.Rig;

/// <summary>The cat's skeleton: a body seen from the side, and a head that looks out of the screen.</summary>
internal static class CatRig
{
    private const float Height = 1.75f;

    public static CastRig Build()
    {
        // Each offset counts from the parent bone. The hand bones sit on the front legs, 0.4 below
        // where these join, so that code which follows CastBones finds them on a cat too.
        var rig = new SkeletonData("Cat", BipedRig.ArtFolder + "/Cat")
            .Part("shadow", "shadow")
            .Bone(CastBones.Body, at: new(-0.36f, 0.62f))
            .Bone(CastBones.Hips, CastBones.Body)
            .Part("tail", "tail", CastBones.Hips, new(-0.16f, 0.06f))
            .Part("tail_tip", "tail_tip", "tail", new(-0.24f, 0.34f))
            .Part("hind_L", "leg", CastBones.Body, new(0.14f, -0.15f))
            .Part("fore_L", "leg", CastBones.Hips, new(0.76f, -0.15f))
            .Slot("body", CastBones.Hips)
            .Part("hind_R", "leg", CastBones.Body, new(-0.06f, -0.16f))
            .Part("haunch", "haunch", CastBones.Body, new(-0.03f, -0.06f))
            .Part("fore_R", "leg", CastBones.Hips, new(0.55f, -0.16f))
            .Part("head", "head", CastBones.Hips, new(0.74f, 0.18f))
            .Part(CastBones.Eyes, "eyes", "head", new(0.024f, 0.32f))
            .Bone(CastBones.Mouth, "head")
            .Slot("mouth", CastBones.Mouth)
            .Bone(CastBones.Head, "head", new(0, 0.3f))
            .Bone(CastBones.LeftHand, "fore_L", new(0, -0.4f))
            .Bone(CastBones.RightHand, "fore_R", new(0, -0.4f));
        rig.Skin(SkeletonData.DefaultSkin).Set("body", "body").Set("eyes", "eyes_happy", "happy").Set("mouth", "mouth", "open");
        BipedRig.AddBlink(rig);
        rig.Clip(CastRig.TalkClip, 0.5f, loops: true).Show("mouth", (0, "open"), (0.3f, ""));
        // AddTo runs before the constructor, which throws if the idle, stride, blink or talk clip
        // is missing.
        return new CastRig(rig, CatClips.AddTo(rig), Height);
    }
}
