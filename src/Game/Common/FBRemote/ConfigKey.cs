namespace ZideridVelora.Common.FBRemote;

/// <summary>The game's remote switches. Each name is also the remote key and the key of the cached text.</summary>
internal enum ConfigKey
{
    /// <summary>The game's reporter sends events.</summary>
    AppMetEnabled = 0,

    /// <summary>A JSON array of the event names that the reporter may send.</summary>
    AppMetOptions = 1,
    AB_More_inter = 2,
    AB_Remove_type = 3,
    AB_Force_play = 4,
    AB_Only_custom = 5,
    AB_No_coins = 6,
    AB_Cake_consistent = 7,
    AB_Arcade_machine = 8,
    AB_Replay = 9,
    AB_Beach_party_fix = 10,
    AB_Suite_fix = 11,
    AB_Party_marker = 12,
    AB_Pool_party_fix = 13,
    AB_Location_split = 14,

    /// <summary>A JSON object that says which locations are locked.</summary>
    LocationUnlockOverrides = 15,
}
