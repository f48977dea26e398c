using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvane.Engine.Platform;

/// <summary>
/// Has the methods that the main thread compiled in the last launches, up to their first usable frame, compiled on
/// another core this time, from before the window opens. The launch profile leaves these to the main thread: they are
/// in the code compiled beforehand, but compiled for processors without the wider vector instructions, so that a
/// processor with them refuses that code and compiles them again at their first call.
/// </summary>
/// <remarks>
/// The first two launches of a build record the list in the data folder, the second adding what the first did not
/// need: a newcomer's first launch goes through other screens than a returning player's. Listening to the runtime
/// costs the main thread about 50 ms, so later launches only prepare.
/// </remarks>
public static class StartupMethods
{
    public const string FileName = "Startup.methods";

    private const int Recordings = 2;
    private const string RecordingsHeading = "recordings ";

    private static CompilingListener? recording;
    private static string? recordingPath;

    /// <summary>The thread that prepares the listed methods, while it runs.</summary>
    internal static Thread? Preparer { get; private set; }

    /// <summary>Starts preparing the listed methods on a thread of its own, and records while the list is young.</summary>
    /// <remarks>Called on the main thread, as early as can be. A recording is written as the process ends.</remarks>
    public static void Start(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
        {
            Preparer = new Thread(() => Prepare(path)) { IsBackground = true, Name = "Startup methods" };
            Preparer.Start();
            if (RecordingsOf(path) >= Recordings)
                return;
        }
        if (recording is not null)
            return;
        (recording, recordingPath) = (new CompilingListener(), path);
        RuntimeThreadListener.MarkThisThread();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => WriteRecording();
    }

    /// <summary>The launch is over: what the main thread compiles from now on is not recorded.</summary>
    public static void Usable() => recording?.EndAt(DateTime.UtcNow);

    /// <summary>What has been recorded so far, as the lines of the list.</summary>
    internal static List<string> Recorded() => recording is { } recorded ? Lines(recorded.Compiled()) : [];

    /// <summary>Ends the recording and writes its list, after what the list held already.</summary>
    internal static void WriteRecording()
    {
        if (Interlocked.Exchange(ref recording, null) is not { } recorded || recordingPath is not { } path)
            return;
        recorded.Dispose();
        // A list that was found out of date has been deleted by now.
        var (count, lines) = (RecordingsOf(path), new List<string>());
        try
        {
            if (count > 0)
                lines.AddRange(File.ReadLines(path).Skip(1));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            (count, lines) = (0, []);
        }
        var seen = lines.ToHashSet();
        lines.AddRange(Lines(recorded.Compiled()).Where(seen.Add));
        Write(path, [RecordingsHeading + (count + 1).ToString(CultureInfo.InvariantCulture), .. lines]);
    }

    /// <summary>How many launches have recorded the list; 0 without one.</summary>
    private static int RecordingsOf(string path)
    {
        try
        {
            using var reader = File.OpenText(path);
            var heading = reader.ReadLine();
            return
                heading?.StartsWith(RecordingsHeading, StringComparison.Ordinal) == true
                && int.TryParse(heading[RecordingsHeading.Length..], CultureInfo.InvariantCulture, out var count)
                ? Math.Max(count, 1)
                : Recordings;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    private static void Prepare(string path)
    {
        try
        {
            var modules = new Dictionary<string, Module?>();
            foreach (var line in File.ReadLines(path))
            {
                if (!TryParse(line, out var assembly, out var version, out var token))
                    continue;
                if (!modules.TryGetValue(assembly, out var module))
                    modules[assembly] = module = Find(assembly);
                // Another build of the game: its methods have other numbers, so the next launch records afresh.
                if (module is null || module.ModuleVersionId != version)
                {
                    File.Delete(path);
                    return;
                }
                PrepareOne(module, token);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    private static Module? Find(string assembly)
    {
        try
        {
            return Assembly.Load(new AssemblyName(assembly)).ManifestModule;
        }
        catch (Exception)
        {
            return null;
        }
    }

    // A number that names no method, or one that cannot be compiled alone, is passed over: at worst the main thread
    // compiles it itself, as it would have. The list is only a hint, so nothing in it may end the game.
    private static void PrepareOne(Module module, int token)
    {
        try
        {
            if (module.ResolveMethod(token) is { } method && CanPrepare(method))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception) { }
    }

    private static bool CanPrepare(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && method.DeclaringType is { ContainsGenericParameters: false };

    private static void Write(string path, IEnumerable<string> lines)
    {
        var written = path + ".new";
        try
        {
            File.WriteAllLines(written, lines);
            File.Move(written, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    internal static string Line(MethodBase method) =>
        FormattableString.Invariant(
            $"{method.Module.Assembly.GetName().Name}\t{method.Module.ModuleVersionId}\t{method.MetadataToken:x8}"
        );

    private static bool TryParse(string line, out string assembly, out Guid version, out int token)
    {
        (assembly, version, token) = ("", Guid.Empty, 0);
        var parts = line.Split('\t');
        if (parts is not [var name, var id, var number] || name.Length == 0)
            return false;
        assembly = name;
        return Guid.TryParse(id, out version)
            && int.TryParse(number, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out token);
    }

    /// <summary>The lines of the methods compiled, in their order, each once.</summary>
    private static List<string> Lines(List<CompiledMethod> compiled)
    {
        var assemblies = AppDomain.CurrentDomain.GetAssemblies();
        var lines = new List<string>();
        var seen = new HashSet<string>();
        foreach (var (_, typeName, name, token) in compiled)
        {
            if (FindMethod(assemblies, typeName, name, token) is { } method && seen.Add(Line(method)))
                lines.Add(Line(method));
        }
        return lines;
    }

    // Generic types are named with their arguments, which no assembly's own types have: they are passed over, as
    // is a name that the runtime's events write in a way that reflection does not read.
    private static MethodBase? FindMethod(Assembly[] assemblies, string typeName, string name, int token)
    {
        try
        {
            foreach (var assembly in assemblies)
            {
                if (assembly.IsDynamic || assembly.GetType(typeName, throwOnError: false) is not { } type)
                    continue;
                var method = type.Module.ResolveMethod(token);
                return method?.Name == name && CanPrepare(method) ? method : null;
            }
        }
        catch (Exception exception) when (exception is ArgumentException or IOException or TypeLoadException) { }
        return null;
    }
}
