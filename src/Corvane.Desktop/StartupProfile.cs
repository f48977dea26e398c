using System.Globalization;
using System.Runtime;

namespace Corvane.Desktop;

/// <summary>
/// Has what the last launch compiled on the main thread compiled on other cores this time, from before the window
/// opens. The runtime records it into a file in the data folder, which is written as the process ends.
/// </summary>
internal static class StartupProfile
{
    public const string FileName = "Startup.jit";

    /// <summary>Beside the profile, the sum of the profile as it was written whole.</summary>
    public const string SumFileName = FileName + ".sum";

    public static void Start(string folder)
    {
        var (profile, sum) = (Path.Combine(folder, FileName), Path.Combine(folder, SumFileName));
        try
        {
            // The runtime takes the file on trust, and a damaged one would end every launch.
            if (File.Exists(profile) && !IsWhole(folder))
                File.Delete(profile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Finish(profile, sum);
    }

    private static void Finish(string profile, string sum)
    {
        // Stopping writes the profile at once, so that its sum can follow. A process that is killed writes neither.
        ProfileOptimization.StartProfile(null);
        try
        {
            if (File.Exists(profile))
                File.WriteAllText(sum, SumOf(profile));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Whether the folder's profile is as it was written.</summary>
    public static bool IsWhole(string folder)
    {
        var (profile, sum) = (Path.Combine(folder, FileName), Path.Combine(folder, SumFileName));
        return File.Exists(profile) && File.Exists(sum) && File.ReadAllText(sum) == SumOf(profile);
    }

    // Guards against damage, not against tampering: a 64-bit FNV-1a hash. Read in pieces, as the whole profile would
    // be a large object for the collector, at each launch.
    private static string SumOf(string path)
    {
        var hash = 14695981039346656037UL;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        Span<byte> piece = stackalloc byte[16 << 10];
        for (int read; (read = file.Read(piece)) > 0; )
        {
            foreach (var value in piece[..read])
                hash = (hash ^ value) * 1099511628211UL;
        }
        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }
}
