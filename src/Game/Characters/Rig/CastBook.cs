namespace ZideridVelora.Characters.Rig;

/// <summary>The clips and skins that people of every build share. A clip that is added for a kind takes the kind's name.</summary>
internal sealed class CastBook
{
    private readonly Dictionary<string, Func<Physique, Clip>> _clips = [];
    private readonly Dictionary<string, Skin> _skins = [];
    private readonly List<Skin> _skinsInOrder = [];
    private readonly List<(string Name, Func<Physique, Clip> Build)> _clipsInOrder = [];

    public Repertoire Repertoire { get; } = new();

    /// <summary>How many skins and clips it holds: where <see cref="AddSince"/> takes up.</summary>
    public (int Skins, int Clips) Size => (_skinsInOrder.Count, _clipsInOrder.Count);

    /// <summary>Adds a skin. Its pictures are named relative to the cast's art, or by whole address after a slash.</summary>
    public Skin Skin(string name)
    {
        var skin = new Skin(name, BipedRig.ArtFolder);
        _skins.Add(name, skin);
        _skinsInOrder.Add(skin);
        return skin;
    }

    /// <summary>Adds a clip that plays once, and returns its name.</summary>
    public string Once(string name, float seconds, Action<Choreography> moves) => Add(name, seconds, false, moves);

    /// <summary>Adds a clip that repeats, and returns its name.</summary>
    public string Cycle(string name, float seconds, Action<Choreography> moves) => Add(name, seconds, true, moves);

    public string Action(AnimType type, float seconds, Action<Choreography> moves)
    {
        Repertoire.Action(type, Once(type.ToString(), seconds, moves));
        return type.ToString();
    }

    public string Loop(AnimType type, float seconds, Action<Choreography> moves, bool givesWay = false)
    {
        Repertoire.Loop(type, new LoopClips(Cycle(type.ToString(), seconds, moves), GivesWay: givesWay));
        return type.ToString();
    }

    /// <summary>A cycle with a way in and a way out, such as sitting. Stopping the loop plays the way out too.</summary>
    public void Stay(
        (AnimType Type, float Seconds, Action<Choreography> Moves) start,
        string cycle,
        (AnimType Type, float Seconds, Action<Choreography> Moves) end)
    {
        var outro = Once(end.Type.ToString(), end.Seconds, end.Moves);
        Repertoire.Loop(start.Type, new LoopClips(cycle, Once(start.Type.ToString(), start.Seconds, start.Moves), outro));
        Repertoire.Stop(end.Type, outro);
    }

    public CastRig Build(Physique physique)
    {
        var data = BipedRig.Build(physique);
        AddTo(data, physique, (0, 0));
        return new CastRig(data, Repertoire, physique.Height);
    }

    /// <summary>Gives a rig built earlier the skins and clips added since the book had the given size.</summary>
    public void AddSince((int Skins, int Clips) size, CastRig rig, Physique physique)
    {
        AddTo(rig.Data, physique, size);
        rig.TakeNewClips();
    }

    private void AddTo(SkeletonData data, Physique physique, (int Skins, int Clips) from)
    {
        foreach (var skin in _skinsInOrder.Skip(from.Skins))
            data.Skin(skin.Name).Add(skin);
        foreach (var (name, build) in _clipsInOrder.Skip(from.Clips))
            data.Add(name, () => build(physique));
    }

    private string Add(string name, float seconds, bool loops, Action<Choreography> moves)
    {
        Repertoire.AddClip(name, seconds);
        Func<Physique, Clip> build = physique => Choreography.Bake(new Clip(name, seconds, loops), physique, moves);
        _clips.Add(name, build);
        _clipsInOrder.Add((name, build));
        return name;
    }
}
