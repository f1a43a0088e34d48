namespace Engine.Device;

/// <summary>How a request stands.</summary>
public enum HttpResult
{
    InProgress,
    Success,

    /// <summary>No whole answer came: no network, a time-out, an abort, or a file that could not be written.</summary>
    ConnectionError,

    /// <summary>The server answered with a status other than success.</summary>
    StatusError,
}
