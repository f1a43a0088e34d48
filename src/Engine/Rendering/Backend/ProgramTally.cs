using System.Runtime.InteropServices;

namespace Engine.Rendering.Backend;

/// <summary>
/// Counts the shader programs that the drawing library makes and deletes through a context's OpenGL functions. Each costs
/// the driver far more than its text: a software driver keeps its compiled forms, some hundreds of kilobytes a program.
/// </summary>
internal static unsafe class ProgramTally
{
    private static delegate* unmanaged<uint> _create;
    private static delegate* unmanaged<uint, void> _delete;

    /// <summary>The programs made so far, deleted or not.</summary>
    public static int Made { get; private set; }

    /// <summary>The programs made and not yet deleted.</summary>
    public static int Held { get; private set; }

    /// <summary>The function to hand the drawing library for an OpenGL name: for those that make and delete programs, one that counts.</summary>
    public static nint Wrap(string name, nint function)
    {
        if (function == 0)
        {
            return 0;
        }

        switch (name)
        {
            case "glCreateProgram":
                _create = (delegate* unmanaged<uint>)function;
                return (nint)(delegate* unmanaged<uint>)&CreateProgram;
            case "glDeleteProgram":
                _delete = (delegate* unmanaged<uint, void>)function;
                return (nint)(delegate* unmanaged<uint, void>)&DeleteProgram;
            default:
                return function;
        }
    }

    [UnmanagedCallersOnly]
    private static uint CreateProgram()
    {
        var program = _create();
        if (program != 0)
        {
            Made++;
            Held++;
        }

        return program;
    }

    [UnmanagedCallersOnly]
    private static void DeleteProgram(uint program)
    {
        if (program != 0)
        {
            Held--;
        }

        _delete(program);
    }
}
