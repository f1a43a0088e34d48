namespace ZideridVelora.Common.Spotlight;

internal enum MaskFormType { None, Circle, NineAngleSquare, Square, Hexagon }

internal sealed record MaskFormTemplate(MaskFormType MaskFormType, Sprite Sprite);

/// <summary>The shapes that a spotlight's hole can have.</summary>
internal sealed record MaskFormData(IReadOnlyList<MaskFormTemplate> MaskFormTemplates);
