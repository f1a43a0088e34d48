namespace Engine.Animation;

/// <summary>A rig, shared by all its figures: bones, slots in draw order, skins, dyes and clips.</summary>
/// <param name="name">Names the rig in messages.</param>
/// <param name="artFolder">The address that the rig's picture names are relative to, such as "Park/Pinata".</param>
public sealed class SkeletonData(string name, string artFolder)
{
    /// <summary>The bone that every rig starts with. Its moves are the clip's root motion.</summary>
    public const string Root = "root";

    /// <summary>The skin that shows wherever a figure's own skin has nothing.</summary>
    public const string DefaultSkin = "default";

    private readonly List<BoneData> _bones = [new(Root, -1, Vector2.Zero, 0, Vector2.One)];
    private readonly List<SlotData> _slots = [];
    private readonly Dictionary<string, Skin> _skins = [];
    private readonly Dictionary<string, Lazy<Clip>> _clips = [];
    private readonly List<Dye> _dyes = [];
    private RestPose? _rest;

    public string Name { get; } = name;

    public IReadOnlyList<BoneData> Bones => _bones;

    public IReadOnlyList<SlotData> Slots => _slots;

    public IReadOnlyCollection<Skin> Skins => _skins.Values;

    public IReadOnlyCollection<string> ClipNames => _clips.Keys;

    /// <summary>The sets of colours that the art is drawn in, each of which a figure may replace.</summary>
    public IReadOnlyList<Dye> Dyes => _dyes;

    /// <summary>Seconds over which one clip of a track fades into the next.</summary>
    public float DefaultMix { get; set; } = 0.15f;

    internal List<LimbData> Limbs { get; } = [];

    /// <summary>How the rig's figures stand until something poses them; worked out again after a bone, slot or limb is added.</summary>
    internal RestPose Rest => _rest ??= new RestPose(this);

    /// <summary>Adds a bone, placed in its parent's space. Parents come first.</summary>
    public SkeletonData Bone(string bone, string parent = Root, Vector2 at = default, float angle = 0, Vector2? scale = null)
    {
        _bones.Add(new BoneData(bone, BoneIndex(parent), at, angle, scale ?? Vector2.One));
        _rest = null;
        return this;
    }

    /// <summary>Adds a slot in front of the earlier ones, which shows the named attachment while no clip chooses another.</summary>
    public SkeletonData Slot(string slot, string bone, string attachment = Animation.Skin.Main, Vector2? scale = null)
    {
        _slots.Add(new SlotData(slot, BoneIndex(bone), attachment, scale ?? Vector2.One));
        _rest = null;
        return this;
    }

    /// <summary>Adds a bone and a slot of one name with their picture, whose pivot stands on the bone.</summary>
    public SkeletonData Part(string part, string picture, string parent = Root, Vector2 at = default, float angle = 0)
    {
        Bone(part, parent, at, angle).Slot(part, part).Skin(DefaultSkin).Set(part, picture);
        return this;
    }

    /// <summary>
    /// Makes the two bones above <paramref name="end"/> bend so that it reaches the target bone and takes its angle.
    /// The joint bends clockwise for a negative <paramref name="bend"/>: the knee of a figure that faces right.
    /// </summary>
    public SkeletonData Limb(string end, string target, int bend = -1)
    {
        Limbs.Add(new LimbData(BoneIndex(end), BoneIndex(target), bend));
        _rest = null;
        return this;
    }

    public SkeletonData Add(Dye dye)
    {
        _dyes.Add(dye);
        return this;
    }

    /// <summary>The skin of that name, which is added when the rig has none yet.</summary>
    public Skin Skin(string skin) => FindSkin(skin) ?? (_skins[skin] = new Skin(skin, artFolder));

    public Skin? FindSkin(string skin) => _skins.GetValueOrDefault(skin);

    /// <summary>Adds an empty clip and returns it to be keyed.</summary>
    public Clip Clip(string clip, float duration, bool loops = false)
    {
        var added = new Clip(clip, duration, loops);
        _clips[clip] = new Lazy<Clip>(added);
        return added;
    }

    /// <summary>Adds a clip that is built when it is first played.</summary>
    public SkeletonData Add(string clip, Func<Clip> build)
    {
        _clips[clip] = new Lazy<Clip>(build);
        return this;
    }

    public Clip? FindClip(string clip) => _clips.GetValueOrDefault(clip)?.Value;

    /// <summary>The clip of that name; logs an error and returns null when there is none.</summary>
    public Clip? RequireClip(string clip)
    {
        var found = FindClip(clip);
        if (found is null)
        {
            Log.Error($"The skeleton '{Name}' has no clip '{clip}'.");
        }

        return found;
    }

    private int BoneIndex(string bone)
    {
        var index = _bones.FindIndex(data => data.Name == bone);
        return index >= 0 ? index : throw new ArgumentException($"The skeleton '{Name}' has no bone '{bone}'.", nameof(bone));
    }
}

/// <summary>
/// How every figure of a rig stands until something poses it, unmirrored: the rig's own bones, placed once, which figures
/// draw from and copy when they need bones of their own. Nothing changes it, and no figure hands its bones out.
/// </summary>
internal sealed class RestPose
{
    public RestPose(SkeletonData data)
    {
        Bones = new Bone[data.Bones.Count];
        for (var i = 0; i < Bones.Length; i++)
        {
            var bone = data.Bones[i];
            Bones[i] = new Bone(bone, bone.Parent < 0 ? null : Bones[bone.Parent]);
            Bones[i].Assume(PartPose.Rest);
        }

        Slots = [.. data.Slots];
        Skeleton.Place(Bones, data.Limbs, scaleX: 1);
    }

    public Bone[] Bones { get; }

    public SlotData[] Slots { get; }
}

/// <summary>A bone's rest pose in its parent's space.</summary>
public sealed record BoneData(string Name, int Parent, Vector2 Position, float Angle, Vector2 Scale);

/// <summary>A place in the draw order, carried by a bone. Its scale stretches its pictures but not the bone's children.</summary>
public sealed record SlotData(string Name, int Bone, string Attachment, Vector2 Scale);

/// <summary>A two-bone chain that reaches for a target.</summary>
internal sealed record LimbData(int End, int Target, int Bend);
