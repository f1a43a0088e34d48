namespace Engine.Assets;

/// <summary>How the addresses of several labels are combined.</summary>
public enum LabelMerge
{
    UseFirst,
    Union,
    Intersection,
}
