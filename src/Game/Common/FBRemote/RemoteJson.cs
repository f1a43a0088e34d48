using System.Text.Json.Serialization;

namespace ZideridVelora.Common.FBRemote;

/// <summary>
/// The shapes that remote values and reported events take, described when the game is compiled: a list of event names, and
/// an event's parameters, which are texts, numbers, or maps of texts to those.
/// </summary>
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(object))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class RemoteJson : JsonSerializerContext;
