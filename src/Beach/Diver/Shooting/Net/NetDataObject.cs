using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Shooting.Net;

/// <summary>The picture of a net of one colour.</summary>
internal sealed record NetDataObject(NetColor NetColor, Sprite Sprite);
