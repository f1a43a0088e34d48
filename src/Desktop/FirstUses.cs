using System.Diagnostics.CodeAnalysis;
using System.Diagnostics.Tracing;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ZideridVelora.Desktop;

/// <summary>
/// The methods that the frames' thread compiles at run time on the way from the first frame to the menu: the runtime's generic
/// code made for structs of the game and its libraries, and the generic methods that the libraries call, which no assembly
/// could carry compiled ahead, each at its first call.
/// The build ships their names (<see cref="FileName"/>), and once the first frame is shown a worker compiles them, so that the
/// frames that first call them find them ready. A build compiled ahead to native code has nothing left to compile, and keeps
/// of the libraries only the types and members that its code uses, so there the list is neither shipped nor read.
/// </summary>
public static partial class FirstUses
{
    public const string FileName = "first-uses.txt";

    private const string Canonical = "System.__Canon";
    private const string Constructor = ".ctor";
    private const string TypeConstructor = ".cctor";
    private const string Reaches = "Makes the types and methods that a text names, which only code compiled at run time can be sure to find.";

    /// <summary>
    /// Whether methods are compiled at run time. Only a build compiled to native code, which has none to compile, is trimmed
    /// (src/Desktop/Runtime.props), so where this holds, reflection finds all that the list names.
    /// </summary>
    [FeatureGuard(typeof(RequiresDynamicCodeAttribute))]
    public static bool IsSupported => RuntimeFeature.IsDynamicCodeSupported;

    /// <summary>Compiles on a worker, beside the frames, the methods that the shipped list names and the loaded assemblies hold.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only a build without dynamic code is trimmed, and there the list is not read.")]
    public static void CompileAhead()
    {
        var file = Path.Combine(AppContext.BaseDirectory, FileName);
        if (!IsSupported || !File.Exists(file))
            return;
        var worker = new Thread(() =>
        {
            if (IsSupported)
                Prepare(File.ReadLines(file));
        })
        {
            IsBackground = true,
            Name = "First uses ahead",
            Priority = ThreadPriority.BelowNormal,
        };
        worker.Start();
    }

    /// <summary>Compiles each method named, and tells how many it found.</summary>
    [RequiresDynamicCode(Reaches)]
    [RequiresUnreferencedCode(Reaches)]
    internal static int Prepare(IEnumerable<string> lines)
    {
        var types = new Dictionary<string, Type?>(StringComparer.Ordinal);
        var prepared = 0;
        try
        {
            foreach (var line in lines)
            {
                try
                {
                    foreach (var method in Resolve(line, types))
                    {
                        RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. method.DeclaringType!.GetGenericArguments().Select(type => type.TypeHandle)]);
                        prepared++;
                    }
                }
                catch (Exception fault) when (fault is not OutOfMemoryException)
                {
                    // A name that no longer fits the code, or a method that the runtime won't compile ahead, is compiled where it
                    // is first called, as without the list.
                }
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // So are those of a list that can't be read to its end, on a worker whose fault would else end the game.
            Log.Warning($"The list of first uses could not be read to its end: {fault.Message}");
        }
        return prepared;
    }

    /// <summary>
    /// The methods that a line names as the runtime does: those of a closed generic type (<c>List`1[Engine.Input.Touch]::Add(1)</c>),
    /// a generic method with its arguments in brackets after its name (<c>Enumerable::Select[System.__Canon,System.Double](2)</c>),
    /// or a method of a plain type. Where the brackets give a count, only the overloads with as many parameters. None where the
    /// line names a generic method without its arguments, or a type that no loaded assembly holds, so that the list loads
    /// nothing that the game has not.
    /// </summary>
    [RequiresDynamicCode(Reaches)]
    [RequiresUnreferencedCode(Reaches)]
    internal static IEnumerable<MethodBase> Resolve(string line, Dictionary<string, Type?> types)
    {
        var at = line.LastIndexOf("::", StringComparison.Ordinal);
        if (at <= 0 || TypeNamed(line[..at], types) is not { ContainsGenericParameters: false } type)
            return [];
        var (name, arguments, parameters) = NameAndParameters(line[(at + 2)..]);
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        // Looked up by name, so that the type keeps no description of its other members.
        IEnumerable<MethodBase?> methods = name switch
        {
            Constructor => type.GetConstructors(all & ~BindingFlags.Static),
            TypeConstructor => [type.TypeInitializer],
            _ when arguments is null => type.GetMember(name, MemberTypes.Method, all).OfType<MethodInfo>().Where(method => !method.IsGenericMethodDefinition && !method.IsAbstract),
            _ => type.GetMember(name, MemberTypes.Method, all).OfType<MethodInfo>().Select(method => Instantiated(method, arguments, types)),
        };
        return [.. methods.OfType<MethodBase>().Where(method => parameters is null || method.GetParameters().Length == parameters)];
    }

    // A generic method made with the arguments named, where it takes as many and they fit its constraints.
    [RequiresDynamicCode(Reaches)]
    [RequiresUnreferencedCode(Reaches)]
    private static MethodInfo? Instantiated(MethodInfo method, List<string> arguments, Dictionary<string, Type?> types)
    {
        if (!method.IsGenericMethodDefinition || method.GetGenericArguments() is not { } parameters || parameters.Length != arguments.Count)
            return null;
        var chosen = new Type[parameters.Length];
        for (var i = 0; i < chosen.Length; i++)
        {
            if ((arguments[i] == Canonical ? AnyClassFor(parameters[i]) : TypeNamed(arguments[i], types)) is not { } argument)
                return null;
            chosen[i] = argument;
        }
        try
        {
            return method.MakeGenericMethod(chosen);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    // The code shared by every class stands for any of them: one that the parameter allows does.
    private static Type AnyClassFor(Type parameter) =>
        Array.Find(parameter.GetGenericParameterConstraints(), constraint => constraint.IsClass) ?? typeof(object);

    // "Add(1)": the name, and how many parameters the overload meant has, where the line tells; "Select[A,B](2)" a generic
    // method's arguments too. No method's own name holds a bracket.
    private static (string Name, List<string>? Arguments, int? Parameters) NameAndParameters(string method)
    {
        int? parameters = null;
        if (method.EndsWith(')') && method.LastIndexOf('(') is var open and > 0 && int.TryParse(method[(open + 1)..^1], out var count))
            (method, parameters) = (method[..open], count);
        return method.IndexOf('[', StringComparison.Ordinal) is var bracket and > 0 && method.EndsWith(']')
            ? (method[..bracket], [.. TopLevelArguments(method[(bracket + 1)..^1])], parameters)
            : (method, null, parameters);
    }

    /// <summary>A type named as the runtime names one in its events, with its arguments in brackets; null where none is loaded.</summary>
    [RequiresDynamicCode(Reaches)]
    [RequiresUnreferencedCode(Reaches)]
    internal static Type? TypeNamed(string name, Dictionary<string, Type?> types)
    {
        if (types.TryGetValue(name, out var known))
            return known;
        var type = ParseType(name);
        types[name] = type;
        return type;
    }

    [RequiresDynamicCode(Reaches)]
    [RequiresUnreferencedCode(Reaches)]
    private static Type? ParseType(string name)
    {
        if (name == Canonical)
            return typeof(object);
        var open = name.IndexOf('[', StringComparison.Ordinal);
        if (open < 0)
            return Loaded(name);
        if (!name.EndsWith(']') || Loaded(name[..open]) is not { IsGenericTypeDefinition: true } definition)
            return null;
        var parameters = definition.GetGenericArguments();
        var arguments = new List<Type>();
        foreach (var argument in TopLevelArguments(name[(open + 1)..^1]))
        {
            var type = argument == Canonical && arguments.Count < parameters.Length ? AnyClassFor(parameters[arguments.Count]) : ParseType(argument);
            if (type is null)
                return null;
            arguments.Add(type);
        }
        try
        {
            return arguments.Count == parameters.Length ? definition.MakeGenericType([.. arguments]) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static IEnumerable<string> TopLevelArguments(string list)
    {
        var (depth, start) = (0, 0);
        for (var i = 0; i < list.Length; i++)
        {
            switch (list[i])
            {
                case '[':
                    depth++;
                    break;
                case ']':
                    depth--;
                    break;
                case ',' when depth == 0:
                    yield return list[start..i];
                    start = i + 1;
                    break;
            }
        }
        yield return list[start..];
    }

    [RequiresUnreferencedCode(Reaches)]
    private static Type? Loaded(string name)
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (!assembly.IsDynamic && assembly.GetType(name, throwOnError: false) is { } type)
                return type;
        }
        return null;
    }

    /// <summary>
    /// Writes the list: every method that the frames' thread compiles from the first frame until the menu takes input, once
    /// each, in the order met, but for the runtime's stubs. Only where the system tells the threads apart.
    /// </summary>
    internal sealed partial class Recorder : EventListener
    {
        private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
        private const EventKeywords Compiling = (EventKeywords)0x10;

        private const string Stubs = "dynamicClass";

        private readonly List<(string Space, string Name, int Parameters, ulong Generic)> _compiled = [];
        private readonly string _file;
        private readonly long _thread = ThisThread();
        private bool _recording;

        public Recorder(string file) => _file = file;

        /// <summary>From the first frame on.</summary>
        public void Start()
        {
            lock (_compiled)
                _recording = true;
        }

        /// <summary>At the menu; the list is written.</summary>
        public void Stop()
        {
            lock (_compiled)
            {
                _recording = false;
                File.WriteAllLines(_file, Lines());
            }
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == RuntimeEvents)
                EnableEvents(source, EventLevel.Verbose, Compiling);
        }

        protected override void OnEventWritten(EventWrittenEventArgs happening)
        {
            if (happening.OSThreadId != _thread || happening.PayloadNames is not { } names || happening.Payload is not { } values
                || !(happening.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) ?? false))
                return;
            var (space, name) = (values[names.IndexOf("MethodNamespace")] as string, values[names.IndexOf("MethodName")] as string);
            if (space is null || name is null || space.StartsWith(Stubs, StringComparison.Ordinal)
                || values[names.IndexOf("MethodSignature")] is not string signature)
                return;
            // A generic method's arguments are in no name that the event gives, only in the method it describes, which is looked
            // at once the menu is reached, outside the compiler's event.
            var generic = signature.Contains("generic ", StringComparison.Ordinal) && values[names.IndexOf("MethodID")] is ulong method ? method : 0;
            lock (_compiled)
            {
                if (_recording)
                    _compiled.Add((space, name, ParameterCount(signature), generic));
            }
        }

        private List<string> Lines()
        {
            var (seen, lines) = (new HashSet<string>(StringComparer.Ordinal), new List<string>());
            foreach (var (space, name, parameters, generic) in _compiled)
            {
                var arguments = generic == 0 ? "" : ArgumentsOf(generic);
                var line = $"{space}::{name}{arguments}({parameters})";
                if (arguments is not null && seen.Add(line))
                    lines.Add(line);
            }
            return lines;
        }

        // "[System.__Canon,System.Double]"; null for a generic method of a generic type, which no line can name.
        private static string? ArgumentsOf(ulong method)
        {
            try
            {
                return MethodBase.GetMethodFromHandle(RuntimeMethodHandle.FromIntPtr((nint)method)) is { IsGenericMethod: true } made
                    ? $"[{string.Join(',', made.GetGenericArguments().Select(RuntimeName))}]"
                    : null;
            }
            catch (ArgumentException)
            {
                return null;
            }
        }

        // As the runtime's events name a type: System.ValueTuple`2[System.Single,System.__Canon].
        private static string RuntimeName(Type type) => type.IsConstructedGenericType
            ? $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', type.GetGenericArguments().Select(RuntimeName))}]"
            : type.FullName ?? type.Name;

        // "instance void  (class System.__Canon,valuetype System.ValueTuple`2<float64,float64>)" has two.
        private static int ParameterCount(string signature)
        {
            var open = signature.IndexOf('(', StringComparison.Ordinal);
            if (open < 0 || signature[(open + 1)..].TrimStart().StartsWith(')'))
                return 0;
            var (depth, count) = (0, 1);
            foreach (var character in signature[(open + 1)..^1])
            {
                depth += character is '<' or '[' ? 1 : character is '>' or ']' ? -1 : 0;
                count += character == ',' && depth == 0 ? 1 : 0;
            }
            return count;
        }

        private static long ThisThread() => OperatingSystem.IsLinux() ? LinuxThread() : -1;

        [LibraryImport("libc", EntryPoint = "gettid")]
        private static partial int LinuxThread();
    }
}
