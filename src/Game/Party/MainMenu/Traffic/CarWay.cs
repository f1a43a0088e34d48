namespace ZideridVelora.Party.MainMenu.Traffic;

/// <summary>A lane for one car at a time. Its node is where the car starts, and says which way it faces.</summary>
internal sealed class CarWay : Component
{
    [Authored] internal Node _end;
    [Authored] internal float _durationMin;
    [Authored] internal float _durationMax;

    public Node End => _end;

    public bool Busy { get; set; }

    /// <summary>Drawn anew at each read.</summary>
    public float Duration => Dice.Range(_durationMin, _durationMax);
}
