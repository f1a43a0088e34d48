namespace ZideridVelora.Characters.Speech;

/// <summary>The mouth shapes of one recording, in the order of time. The fields' names are the keys of its JSON file.</summary>
internal sealed class LipsingData
{
    public Metadata metadata = new();
    public List<MouthCue> mouthCues = [];

    /// <summary>The recording that the cues belong to.</summary>
    internal sealed class Metadata
    {
        public string soundFile = "";
        public double duration;
    }
}

/// <summary>A mouth shape, and the seconds between which it shows.</summary>
internal sealed class MouthCue
{
    public double start;
    public double end;
    public string value = "";
}
