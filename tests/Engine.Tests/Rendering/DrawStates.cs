using System.Numerics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Engine.Tests.Rendering;

/// <summary>
/// Hands the drawing library OpenGL functions that note, at each draw, what a driver prepares a program for: the shaders'
/// text, whether blending is on, how the first texture is sampled, how the vertex arrays are laid out and served, and if asked
/// which sides of the textures read are powers of two. The programs and textures are those of one context at a time, on one
/// thread; the vertex arrays are followed for each context apart.
/// </summary>
internal static unsafe class DrawStates
{
    private const uint Blend = 0x0BE2;
    private const uint WrapS = 0x2802;
    private const uint MinFilter = 0x2801;
    private const uint FirstUnit = 0x84C0;

    // A driver serves a context's vertex arrays bound together until it has taken them up changed so many times, and each
    // apart after that, with programs keyed on how they stood when it last bound them together (as Mesa does).
    private const int ChangesServedTogether = 4;

    private static readonly Dictionary<uint, string> Sources = [];
    private static readonly Dictionary<uint, List<uint>> Attached = [];
    private static readonly Dictionary<uint, (int Wrap, int Filter)> Samplers = [];
    private static readonly Dictionary<string, nint> Real = [];
    private static readonly Dictionary<nint, Arrays> ArraysOf = [];
    private static readonly Dictionary<uint, (int Width, int Height)> Sides = [];
    private static readonly Dictionary<uint, uint> Bound = [];
    private static HashSet<string> _noted = [];
    private static uint _program;
    private static uint _sampler;
    private static uint _unit;
    private static bool _blends;
    private static bool _notesSides;

    /// <summary>Begins noting anew, for a context whose programs, samplers and textures are all still to be made.</summary>
    public static HashSet<string> Begin(bool notesSides = false)
    {
        Sources.Clear();
        Attached.Clear();
        Samplers.Clear();
        Sides.Clear();
        Bound.Clear();
        (_program, _sampler, _unit, _blends, _notesSides) = (0, 0, 0, false, notesSides);
        return _noted = [];
    }

    /// <summary>Begins a new set of what is noted on the same context, whose programs and textures stay known.</summary>
    public static HashSet<string> Next() => _noted = [];

    /// <summary>The functions of <paramref name="lookUp"/>, noting through every context made from now on.</summary>
    public static Func<string, nint> Wrap(Func<string, nint> lookUp)
    {
        // A context's address may be that of one let go before.
        ArraysOf.Clear();
        return name => WrapOne(lookUp, name);
    }

    private static nint WrapOne(Func<string, nint> lookUp, string name)
    {
        var function = lookUp(name);
        if (function == 0)
        {
            return 0;
        }

        Real[name] = function;
        return name switch
        {
            "glCreateProgram" => (nint)(delegate* unmanaged<uint>)&CreateProgram,
            "glShaderSource" => (nint)(delegate* unmanaged<uint, int, byte**, int*, void>)&ShaderSource,
            "glAttachShader" => (nint)(delegate* unmanaged<uint, uint, void>)&AttachShader,
            "glUseProgram" => (nint)(delegate* unmanaged<uint, void>)&UseProgram,
            "glEnable" => (nint)(delegate* unmanaged<uint, void>)&Enable,
            "glDisable" => (nint)(delegate* unmanaged<uint, void>)&Disable,
            "glBindSampler" => (nint)(delegate* unmanaged<uint, uint, void>)&BindSampler,
            "glSamplerParameteri" => (nint)(delegate* unmanaged<uint, uint, int, void>)&SamplerParameteri,
            "glEnableVertexAttribArray" => (nint)(delegate* unmanaged<uint, void>)&EnableVertexAttribArray,
            "glDisableVertexAttribArray" => (nint)(delegate* unmanaged<uint, void>)&DisableVertexAttribArray,
            "glVertexAttribPointer" => (nint)(delegate* unmanaged<uint, int, uint, byte, int, nint, void>)&VertexAttribPointer,
            "glVertexAttribDivisor" => (nint)(delegate* unmanaged<uint, uint, void>)&VertexAttribDivisor,
            "glActiveTexture" => (nint)(delegate* unmanaged<uint, void>)&ActiveTexture,
            "glBindTexture" => (nint)(delegate* unmanaged<uint, uint, void>)&BindTexture,
            "glTexStorage2D" => (nint)(delegate* unmanaged<uint, int, uint, int, int, void>)&TexStorage2D,
            "glTexImage2D" => (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)&TexImage2D,
            "glDrawArrays" => (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays,
            "glDrawElements" => (nint)(delegate* unmanaged<uint, int, uint, nint, void>)&DrawElements,
            "glDrawRangeElements" => (nint)(delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)&DrawRangeElements,
            "glDrawArraysInstanced" => (nint)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced,
            "glDrawElementsInstanced" => (nint)(delegate* unmanaged<uint, int, uint, nint, int, void>)&DrawElementsInstanced,
            "glDrawArraysInstancedBaseInstance" => (nint)(delegate* unmanaged<uint, int, int, int, uint, void>)&DrawArraysInstancedBaseInstance,
            "glDrawElementsInstancedBaseVertexBaseInstance" =>
                (nint)(delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)&DrawElementsInstancedBaseVertexBaseInstance,
            _ => function,
        };
    }

    private static nint Of(string name) => Real[name];

    private static Arrays Current
    {
        get
        {
            var context = (nint)SDL_GL_GetCurrentContext();
            return ArraysOf.TryGetValue(context, out var arrays) ? arrays : ArraysOf[context] = new();
        }
    }

    // Every draw takes up the arrays, even one of no vertices; one of none shows nothing, and is not noted.
    private static void Note(int count = 1)
    {
        var arrays = Current.TakeUp();
        if (count == 0)
        {
            return;
        }

        var shaders = Attached.GetValueOrDefault(_program) ?? [];
        var text = string.Join("\n", shaders.Select(shader => Sources.GetValueOrDefault(shader, "?")).Order(StringComparer.Ordinal));
        // A program that reads no texture is prepared whatever sampler is bound.
        var (wrap, filter) = text.Contains("sampler", StringComparison.Ordinal) ? Samplers.GetValueOrDefault(_sampler) : default;
        _noted.Add($"{text}\nblends {_blends}, wraps {wrap:x}, filters {filter:x}{(_notesSides ? SidesRead(text) : "")}\narrays {arrays}");
    }

    // Whether each side of each texture that the program reads is a power of two: the program's samplers take the first units.
    private static string SidesRead(string text)
    {
        var samplers = text.Split("uniform sampler2D").Length - 1;
        var sides = Enumerable.Range(0, samplers).Select(unit => Sides.GetValueOrDefault(Bound.GetValueOrDefault((uint)unit)))
            .Select(side => $"{BitOperations.IsPow2(side.Width)}/{BitOperations.IsPow2(side.Height)}");
        return $", sides {string.Join(" ", sides)}";
    }

    [UnmanagedCallersOnly]
    private static void EnableVertexAttribArray(uint index)
    {
        Current.Enable(index, true);
        ((delegate* unmanaged<uint, void>)Of("glEnableVertexAttribArray"))(index);
    }

    [UnmanagedCallersOnly]
    private static void DisableVertexAttribArray(uint index)
    {
        Current.Enable(index, false);
        ((delegate* unmanaged<uint, void>)Of("glDisableVertexAttribArray"))(index);
    }

    [UnmanagedCallersOnly]
    private static void VertexAttribPointer(uint index, int size, uint type, byte normalized, int stride, nint offset)
    {
        Current.Point(index, $"{size} of {type:x}{(normalized != 0 ? " scaled" : "")} every {stride} from {offset}");
        ((delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Of("glVertexAttribPointer"))(index, size, type, normalized, stride, offset);
    }

    [UnmanagedCallersOnly]
    private static void VertexAttribDivisor(uint index, uint divisor)
    {
        Current.Divide(index, divisor);
        ((delegate* unmanaged<uint, uint, void>)Of("glVertexAttribDivisor"))(index, divisor);
    }

    [UnmanagedCallersOnly]
    private static void ShaderSource(uint shader, int count, byte** strings, int* lengths)
    {
        var text = "";
        for (var i = 0; i < count; i++)
        {
            text += lengths is null || lengths[i] < 0
                ? Marshal.PtrToStringUTF8((nint)strings[i])
                : Marshal.PtrToStringUTF8((nint)strings[i], lengths[i]);
        }

        Sources[shader] = text;
        ((delegate* unmanaged<uint, int, byte**, int*, void>)Of("glShaderSource"))(shader, count, strings, lengths);
    }

    // A program's name may be that of one deleted before, whose shaders are not its own.
    [UnmanagedCallersOnly]
    private static uint CreateProgram()
    {
        var program = ((delegate* unmanaged<uint>)Of("glCreateProgram"))();
        Attached[program] = [];
        return program;
    }

    [UnmanagedCallersOnly]
    private static void AttachShader(uint program, uint shader)
    {
        (Attached.TryGetValue(program, out var list) ? list : Attached[program] = []).Add(shader);
        ((delegate* unmanaged<uint, uint, void>)Of("glAttachShader"))(program, shader);
    }

    [UnmanagedCallersOnly]
    private static void UseProgram(uint program)
    {
        _program = program;
        ((delegate* unmanaged<uint, void>)Of("glUseProgram"))(program);
    }

    [UnmanagedCallersOnly]
    private static void Enable(uint capability)
    {
        _blends |= capability == Blend;
        ((delegate* unmanaged<uint, void>)Of("glEnable"))(capability);
    }

    [UnmanagedCallersOnly]
    private static void Disable(uint capability)
    {
        _blends &= capability != Blend;
        ((delegate* unmanaged<uint, void>)Of("glDisable"))(capability);
    }

    [UnmanagedCallersOnly]
    private static void BindSampler(uint unit, uint sampler)
    {
        if (unit == 0)
        {
            _sampler = sampler;
        }

        ((delegate* unmanaged<uint, uint, void>)Of("glBindSampler"))(unit, sampler);
    }

    [UnmanagedCallersOnly]
    private static void SamplerParameteri(uint sampler, uint name, int value)
    {
        var (wrap, filter) = Samplers.GetValueOrDefault(sampler);
        Samplers[sampler] = name switch
        {
            WrapS => (value, filter),
            MinFilter => (wrap, value),
            _ => (wrap, filter),
        };
        ((delegate* unmanaged<uint, uint, int, void>)Of("glSamplerParameteri"))(sampler, name, value);
    }

    [UnmanagedCallersOnly]
    private static void DrawArrays(uint mode, int first, int count)
    {
        Note(count);
        ((delegate* unmanaged<uint, int, int, void>)Of("glDrawArrays"))(mode, first, count);
    }

    [UnmanagedCallersOnly]
    private static void DrawElements(uint mode, int count, uint type, nint indices)
    {
        Note(count);
        ((delegate* unmanaged<uint, int, uint, nint, void>)Of("glDrawElements"))(mode, count, type, indices);
    }

    [UnmanagedCallersOnly]
    private static void DrawRangeElements(uint mode, uint start, uint end, int count, uint type, nint indices)
    {
        Note(count);
        ((delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)Of("glDrawRangeElements"))(mode, start, end, count, type, indices);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstanced(uint mode, int first, int count, int instances)
    {
        Note(count);
        ((delegate* unmanaged<uint, int, int, int, void>)Of("glDrawArraysInstanced"))(mode, first, count, instances);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstanced(uint mode, int count, uint type, nint indices, int instances)
    {
        Note(count);
        ((delegate* unmanaged<uint, int, uint, nint, int, void>)Of("glDrawElementsInstanced"))(mode, count, type, indices, instances);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstancedBaseInstance(uint mode, int first, int count, int instances, uint baseInstance)
    {
        Note(count);
        ((delegate* unmanaged<uint, int, int, int, uint, void>)Of("glDrawArraysInstancedBaseInstance"))(mode, first, count, instances, baseInstance);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstancedBaseVertexBaseInstance(
        uint mode, int count, uint type, nint indices, int instances, int baseVertex, uint baseInstance)
    {
        Note(count);
        ((delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)Of("glDrawElementsInstancedBaseVertexBaseInstance"))(
            mode, count, type, indices, instances, baseVertex, baseInstance);
    }

    [UnmanagedCallersOnly]
    private static void ActiveTexture(uint unit)
    {
        _unit = unit - FirstUnit;
        ((delegate* unmanaged<uint, void>)Of("glActiveTexture"))(unit);
    }

    [UnmanagedCallersOnly]
    private static void BindTexture(uint target, uint texture)
    {
        Bound[_unit] = texture;
        ((delegate* unmanaged<uint, uint, void>)Of("glBindTexture"))(target, texture);
    }

    [UnmanagedCallersOnly]
    private static void TexStorage2D(uint target, int levels, uint format, int width, int height)
    {
        Sides[Bound.GetValueOrDefault(_unit)] = (width, height);
        ((delegate* unmanaged<uint, int, uint, int, int, void>)Of("glTexStorage2D"))(target, levels, format, width, height);
    }

    [UnmanagedCallersOnly]
    private static void TexImage2D(uint target, int level, int format, int width, int height, int border, uint layout, uint type, nint pixels)
    {
        if (level == 0)
        {
            Sides[Bound.GetValueOrDefault(_unit)] = (width, height);
        }

        ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)Of("glTexImage2D"))(
            target, level, format, width, height, border, layout, type, pixels);
    }

    // A context's vertex arrays as the driver sees them: where each enabled one is read from, and how many times the driver
    // has taken them up changed.
    private sealed class Arrays
    {
        private readonly Dictionary<uint, string> _pointers = [];
        private readonly Dictionary<uint, uint> _divisors = [];
        private readonly SortedSet<uint> _enabled = [];
        private bool _changed;
        private int _changes;
        private string _together = "";
        private string? _apartSince;

        public void Enable(uint index, bool on) => _changed |= on ? _enabled.Add(index) : _enabled.Remove(index);

        public void Point(uint index, string from)
        {
            _changed |= _enabled.Contains(index) && _pointers.GetValueOrDefault(index) != from;
            _pointers[index] = from;
        }

        public void Divide(uint index, uint divisor)
        {
            _changed |= _enabled.Contains(index) && _divisors.GetValueOrDefault(index) != divisor;
            _divisors[index] = divisor;
        }

        /// <summary>Takes the arrays up for a draw, and tells how they are served.</summary>
        public string TakeUp()
        {
            var layout = string.Join("; ", _enabled.Select(index =>
                $"{index}: {_pointers.GetValueOrDefault(index, "?")}{(_divisors.GetValueOrDefault(index) is var divisor and > 0 ? $" each {divisor}" : "")}"));
            if (_changed && _apartSince is null && ++_changes > ChangesServedTogether)
            {
                _apartSince = _together;
            }
            else if (_changed && _apartSince is null)
            {
                _together = layout;
            }

            _changed = false;
            return _apartSince is null ? $"{layout}, together" : $"{layout}, apart since {_apartSince}";
        }
    }
}
