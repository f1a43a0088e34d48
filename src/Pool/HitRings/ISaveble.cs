namespace ZideridVelora.Pool.HitRings;

/// <summary>A part of a level that a restart puts back as it stood when the level began.</summary>
internal interface ISaveble
{
    /// <summary>Remembers how it stands now.</summary>
    void Save();

    /// <summary>Goes back to what it remembered.</summary>
    void ResetToSaved();
}
