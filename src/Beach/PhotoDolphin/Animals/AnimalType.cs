namespace ZideridVelora.Beach.PhotoDolphin.Animals;

/// <summary>What rose out of the sea. The tutorial dolphin is no <see cref="Animal"/>; a tap on it counts as a dolphin.</summary>
internal enum AnimalType
{
    Dolphins = 0,
    Other = 1,
    DolphinTytorial = 2,
}
