/*
 * Starts a program, feeds it the input bytes on its standard input and waits for it to end,
 * turning a failed start or a non-zero exit code into an InvalidOperationException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Sounds.Output;

/// <summary>Runs the synthesiser and the encoder.</summary>
internal static class ExternalTool
{
    public const string InstallHint = "Install Debian's fluidsynth, fluid-soundfont-gm and vorbis-tools.";

    public static void Run(string program, ReadOnlySpan<byte> input, string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardInput = true })!;
            process.StandardInput.BaseStream.Write(input);
            // Closing the pipe marks the end of the input; a program that reads until then would
            // otherwise keep WaitForExit waiting.
            process.StandardInput.Close();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"{program} ended with code {process.ExitCode}.");
        }
        catch (Win32Exception)
        {
            throw new InvalidOperationException($"{program} could not be started. {InstallHint}");
        }
    }
}
