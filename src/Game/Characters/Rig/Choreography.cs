namespace ZideridVelora.Characters.Rig;

/// <summary>
/// Writes a person's clip as key poses. Each pose begins as the one before, and calls before the first <see cref="At"/> shape the
/// pose at time 0. Unless it has a key at its very end, a clip closes on that first pose.
/// Lengths are pixels of the child's art and grow with the body; x is forwards, y is up, and angles are anticlockwise degrees.
/// </summary>
internal sealed class Choreography
{
    /// <summary>The height of a chair's seat, in pixels, for bodies of every build.</summary>
    public const float SeatHeight = 80;

    private const float Pixel = 0.01f;
    private const float ChildHipHeight = 125;
    private const float ChildChinHeight = 244;
    private const float ChildShoulder = 45;
    private const float BehindEverything = -100;

    private static readonly Vector2 HandOnHip = new(52, 150);

    private readonly PoseKeys _keys = new();
    private readonly Clip _clip;
    private readonly float[] _grips = new float[2];
    private float _origin;
    private bool _legsOnly;

    private Choreography(Clip clip, Physique body) => (_clip, Body) = (clip, body);

    public Physique Body { get; }

    private float Unit => Pixel * Body.Length;

    public static Clip Bake(Clip clip, Physique body, Action<Choreography> moves)
    {
        var choreography = new Choreography(clip, body);
        moves(choreography);
        choreography.FinishPose();
        choreography._keys.WriteTo(clip);
        return clip;
    }

    /// <summary>Begins the pose at so many seconds.</summary>
    public Choreography At(float seconds)
    {
        if (_origin + seconds != _keys.Time)
        {
            FinishPose();
            _keys.Time = _origin + seconds;
        }

        return this;
    }

    /// <summary>Writes the same keys several times over; their times count from the start of each beat.</summary>
    public Choreography Repeat(float start, int count, float period, Action<Choreography> beat)
    {
        var origin = _origin;
        for (var i = 0; i < count; i++)
        {
            _origin = origin + start + i * period;
            beat(this);
        }

        _origin = origin;
        return this;
    }

    /// <summary>Goes back to standing at ease.</summary>
    public Choreography Rest()
    {
        _keys.Clear();
        Array.Clear(_grips);
        return this;
    }

    /// <summary>Shifts the hips over planted feet; lowering them bends the knees.</summary>
    public Choreography Hips(float x, float y) => Move(CastBones.Hips, new Vector2(x, y) * Unit);

    /// <summary>Lifts the whole figure off its shadow. These pixels are the same for every build.</summary>
    public Choreography Jump(float y, float x = 0) => Move(CastBones.Body, new Vector2(x, y) * Pixel);

    /// <summary>Puts the hips at a height above the ground that is the same for every build.</summary>
    public Choreography HipsAt(float y, float x = 0) => Jump(y - Body.HipHeight / Pixel, x);

    /// <summary>Root motion, in the same pixels for every build.</summary>
    public Choreography Travel(float x, float y) => Move(SkeletonData.Root, new Vector2(x, y) * Pixel);

    /// <summary>Rolls the whole figure about its hips; positive is backwards.</summary>
    public Choreography Spin(float degrees) => Set(CastBones.Body, Channel.Angle, degrees);

    /// <summary>Turns the figure round like a paper doll: 1 faces forwards and -1 backwards.</summary>
    public Choreography Facing(float side) => Set(CastBones.Body, Channel.ScaleX, side);

    /// <summary>Bends at the hips; positive is forwards.</summary>
    public Choreography Lean(float degrees) => Set("torso", Channel.Angle, -degrees);

    /// <summary>Lengthens the upper body by so many per cent, or squashes it.</summary>
    public Choreography Stretch(float percent) =>
        Set("torso", Channel.ScaleY, 1 + percent / 100).Set("torso", Channel.ScaleX, 1 - percent / 200);

    /// <summary>Tilts the head (positive is forwards) and turns the face by a few pixels.</summary>
    public Choreography Head(float tilt, float lookX = 0, float lookY = 0) =>
        Set("head", Channel.Angle, -tilt).Move("face", new Vector2(lookX, lookY) * Pixel);

    public Choreography Face(Mood mood) =>
        Show("eyes", mood.Eyes).Show("mouth", mood.Mouth).Show("brows", mood.Brows).Set("brows", Channel.Y, mood.BrowLift * Pixel);

    /// <summary>The near arm: 0 hangs down and 90 points forwards; the bend turns the forearm further the same way.</summary>
    public Choreography ArmR(float swing, float bend = 0) => Arm("_R", -1, swing, bend);

    public Choreography ArmL(float swing, float bend = 0) => Arm("_L", 1, swing, bend);

    /// <summary>Both arms as mirror images; positive is outwards. Beyond 140 they cover the face.</summary>
    public Choreography Arms(float raise, float bend = 0) => ArmL(raise, bend).ArmR(-raise, -bend);

    /// <summary>Brings the hand to where that point is on a child who stands straight: the chin is at (0, 244).</summary>
    public Choreography HandR(float x, float y) => Reach("_R", -1, x, y);

    public Choreography HandL(float x, float y) => Reach("_L", 1, x, y);

    public Choreography Hands(float x, float y) => HandL(x, y).HandR(-x, y);

    public Choreography HandROnHip() => Reach("_R", -1, -HandOnHip.X, HandOnHip.Y, elbowSide: 1);

    public Choreography HandLOnHip() => Reach("_L", 1, HandOnHip.X, HandOnHip.Y, elbowSide: -1);

    public Choreography HandsOnHips() => HandROnHip().HandLOnHip();

    /// <summary>
    /// Brings the shoulders together, as when the chest turns the way the figure faces. Call it before placing hands.
    /// </summary>
    public Choreography Sideways(float pixels = 30) =>
        Set("arm_R", Channel.X, pixels * Pixel * Body.Width).Set("arm_L", Channel.X, -pixels / 2 * Pixel * Body.Width);

    public Choreography Fingers(string right, string? left = null) => Show("hand_R", right).Show("hand_L", left ?? right);

    /// <summary>Tips what the hands hold away from upright.</summary>
    public Choreography Grip(float right, float left = 0)
    {
        (_grips[0], _grips[1]) = (left, right);
        return this;
    }

    /// <summary>Draws the far arm behind the body.</summary>
    public Choreography FarArmBehind(bool behind = true)
    {
        foreach (var slot in BipedRig.ArmSlots)
            Set(slot + "_L", Channel.Depth, behind ? BehindEverything : 0);
        return this;
    }

    /// <summary>Moves the near foot from where it stands; a positive angle lifts the toes.</summary>
    public Choreography FootR(float x, float y = 0, float angle = 0) => Foot("_R", x, y, angle);

    public Choreography FootL(float x, float y = 0, float angle = 0) => Foot("_L", x, y, angle);

    /// <summary>Both feet, apart by so much more than usual.</summary>
    public Choreography Feet(float spread, float y = 0, float angle = 0) => FootL(spread, y, angle).FootR(-spread, y, angle);

    /// <summary>Moves the tops of the legs, which turns the hips sideways.</summary>
    public Choreography Thighs(float right, float left) =>
        Set("thigh_R", Channel.X, right * Pixel * Body.Width).Set("thigh_L", Channel.X, left * Pixel * Body.Width);

    /// <summary>Sits on a seat so high above the figure's origin. Short legs dangle, as all do when the seat is the origin.</summary>
    public Choreography Sit(float seat = SeatHeight, float kickR = 0, float kickL = 0)
    {
        var hips = seat + 16 * Body.Width;
        var drop = seat > 0 ? MathF.Min(Body.Shin + 0.06f, hips * Pixel - Body.Ankle) : Body.Shin + 0.06f;
        var lift = (Body.Thigh + Body.Shin - drop) / Unit;
        return HipsAt(hips).Hips(0, 0).Thighs(14, 4).Skirt(14, 0.82f)
            .FootR(60 + kickR, lift + kickR * 0.4f, kickR).FootL(54 + kickL, lift + kickL * 0.4f, kickL);
    }

    /// <summary>Swings a skirt forwards, and shortens it.</summary>
    public Choreography Skirt(float swing, float length = 1) => Set("skirt", Channel.Angle, swing).Set("skirt", Channel.ScaleY, length);

    /// <summary>Puts a loose toy at a point above the ground, in the same pixels for every build.</summary>
    public Choreography Toy(float x, float y, float angle = 0, int toy = 1) =>
        Move($"toy{toy}", new Vector2(x, y) * Pixel - BipedRig.ToyRest).Set($"toy{toy}", Channel.Angle, angle);

    /// <summary>Moves the big prop that the figure stands on or rides.</summary>
    public Choreography Prop(float x, float y, float angle = 0) =>
        Move("prop", new Vector2(x, y) * Pixel).Set("prop", Channel.Angle, angle);

    public Choreography NoShadow() => Show("shadow", "");

    /// <summary>Chooses a slot's attachment; an empty name hides it.</summary>
    public Choreography Show(string slot, string attachment)
    {
        _keys.Show(slot, attachment);
        return this;
    }

    /// <summary>Keys any channel of any bone or slot, in the engine's units.</summary>
    public Choreography Set(string part, Channel channel, float value)
    {
        _keys[part, channel] = value;
        return this;
    }

    public Choreography Event(string name)
    {
        _clip.Event(_keys.Time, name);
        return this;
    }

    /// <summary>Leaves out the follow-through that would key the upper body, for a clip that overlays others.</summary>
    public Choreography LegsOnly()
    {
        _legsOnly = true;
        return this;
    }

    private Choreography Move(string part, Vector2 by) => Set(part, Channel.X, by.X).Set(part, Channel.Y, by.Y);

    private Choreography Foot(string side, float x, float y, float angle) =>
        Move("step" + side, new Vector2(x, y) * Unit).Set("step" + side, Channel.Angle, angle);

    private Choreography Arm(string side, int sign, float swing, float bend) =>
        Set("arm" + side, Channel.Angle, swing - sign * BipedRig.ArmRest).Set("forearm" + side, Channel.Angle, bend);

    private Choreography Reach(string side, int sign, float x, float y, int? elbowSide = null)
    {
        // The body is wider and longer by different factors, and the head by neither.
        var within = Math.Clamp(x, -ChildShoulder, ChildShoulder);
        var below = MathF.Min(y, ChildChinHeight);
        var target = new Vector2(within * Body.Width + (x - within) * Body.Length,
            (below - ChildHipHeight) * Body.Length + y - below) * Pixel;
        var span = target - Body.Shoulder * new Vector2(sign, 1) - new Vector2(_keys["arm" + side, Channel.X], 0);
        var (upper, lower) = (Body.UpperArm, Body.Forearm + Body.Palm);
        var bend = MathF.Acos(Math.Clamp((span.LengthSquared() - upper * upper - lower * lower) / (2 * upper * lower), -1, 1));
        bend = MathF.CopySign(bend, elbowSide ?? span.X);
        var swing = MathF.Atan2(span.X, -span.Y) - MathF.Atan2(lower * MathF.Sin(bend), upper + lower * MathF.Cos(bend));
        return Arm(side, sign, float.RadiansToDegrees(swing), float.RadiansToDegrees(bend));
    }

    /// <summary>
    /// Adds what follows from the pose: hair that hangs, a shadow that shrinks, and hands that keep their load upright.
    /// </summary>
    private void FinishPose()
    {
        if (!_legsOnly)
        {
            var lean = _keys["torso", Channel.Angle];
            var height = MathF.Max(0, _keys[CastBones.Body, Channel.Y]);
            Set("hair_back", Channel.Angle, -0.3f * (lean + _keys["head", Channel.Angle]));
            Set("shadow", Channel.ScaleX, 1 / (1 + 0.4f * height)).Set("shadow", Channel.X, _keys[CastBones.Body, Channel.X]);
            foreach (var (index, (side, sign)) in BipedRig.Sides.Index())
            {
                var turned = lean + _keys["arm" + side, Channel.Angle] + _keys["forearm" + side, Channel.Angle];
                Set(BipedRig.HandAnchor(sign), Channel.Angle, _grips[index] - turned);
            }
        }

        _keys.Commit();
    }
}
