namespace ZideridVelora.Common.FBRemote;

/// <summary>The running commentary of the remote config and the reporter, on the analytics channel.</summary>
internal static class FBRLog
{
    public static void Write(string line) => ZMRDebug.Analytics.Log(line);
}
