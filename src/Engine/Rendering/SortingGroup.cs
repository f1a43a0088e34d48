namespace Engine.Rendering;

/// <summary>Sorts everything on and below its node as one picture. Sprite masks inside it cut nothing outside.</summary>
public sealed class SortingGroup : Sortable;
