/*
 * Checks the list of methods that StartupMethods keeps in a folder between launches: recording
 * them, adding to them, compiling them ahead and dropping a list that no longer fits. A test plays
 * a launch by calling Start on its own temporary folder, and writes the list file first where an
 * earlier launch is needed. StartupMethods keeps its state in statics, so each test has to finish
 * its recording before the next begins. The small methods at the end are what gets compiled, and
 * each must first be called where its test expects it.
 */
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Corvane.Engine.Tests.Platform;

public sealed class StartupMethodsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvane-startup-");
    private string List => Path.Combine(folder.FullName, StartupMethods.FileName);

    // A test that started a recording and did not write it would leave it to the next, which would then record into
    // this folder's list and leave its own as it was.
    public void Dispose()
    {
        // The preparer may still be reading the list, so it is waited for before the folder goes.
        StartupMethods.Preparer?.Join();
        StartupMethods.WriteRecording();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ALaunchListsWhatItsMainThreadCompiledUntilItWasUsable()
    {
        StartupMethods.Start(folder.FullName);
        CompiledOnTheMainThread();
        // Joined before the list is written, so its method is missing because of the thread it ran
        // on, not because it came too late.
        var elsewhere = new Thread(() => CompiledOnAnotherThread());
        elsewhere.Start();
        elsewhere.Join();
        var onTheMainThread = LineOf(nameof(CompiledOnTheMainThread));
        // A compiled method reaches the recording with some delay, so the test waits for it, for
        // up to 20 seconds, before going on.
        Assert.True(
            SpinWait.SpinUntil(() => StartupMethods.Recorded().Contains(onTheMainThread), TimeSpan.FromSeconds(20))
        );

        // Ends what counts as startup: the method called next is compiled on the same thread, yet
        // must stay out of the list.
        StartupMethods.Usable();
        CompiledOnceUsable();
        StartupMethods.WriteRecording();

        var listed = File.ReadAllLines(List);
        Assert.Contains(onTheMainThread, listed);
        Assert.DoesNotContain(LineOf(nameof(CompiledOnAnotherThread)), listed);
        Assert.DoesNotContain(LineOf(nameof(CompiledOnceUsable)), listed);
    }

    [Fact]
    public void TheSecondLaunchAddsWhatItsMainThreadCompiledAndTheThirdOnlyPrepares()
    {
        var first = LineOf(nameof(PreparedAhead));
        // The header tells how many launches have recorded so far; this one makes it 2 and keeps
        // the earlier lines ahead of its own.
        File.WriteAllLines(List, ["recordings 1", first]);

        StartupMethods.Start(folder.FullName);
        CompiledInTheSecondLaunch();
        var second = LineOf(nameof(CompiledInTheSecondLaunch));
        Assert.True(SpinWait.SpinUntil(() => StartupMethods.Recorded().Contains(second), TimeSpan.FromSeconds(20)));
        StartupMethods.WriteRecording();
        var listed = File.ReadAllLines(List);
        Assert.Equal(["recordings 2", first], listed[..2]);
        Assert.Contains(second, listed);
        // A method that is already listed must not be listed again by a later recording.
        Assert.Single(listed, first);

        // The list now counts two recordings, so this launch records nothing more.
        StartupMethods.Start(folder.FullName);
        Assert.Empty(StartupMethods.Recorded());
    }

    [Fact]
    public void TheNextLaunchHasTheListedMethodsCompiledBeforeTheyAreCalled()
    {
        var method = LineOf(nameof(PreparedAhead));
        var parts = method.Split('\t');
        // The unusable lines come before the good one, so a reader that gave up at the first of
        // them would leave PreparedAhead uncompiled.
        File.WriteAllLines(
            List,
            ["not a line", $"{parts[0]}\t{parts[1]}\t06ffffff", $"{parts[0]}\t{parts[1]}\t{parts[2]}x", method]
        );

        StartupMethods.Start(folder.FullName);
        // Without this wait the call below could come first and be compiled on this thread,
        // raising the count.
        StartupMethods.Preparer!.Join();
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        PreparedAhead();

        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AListFromAnotherBuildIsDroppedForANewRecording(bool isAssemblyGone)
    {
        var parts = LineOf(nameof(PreparedAhead)).Split('\t');
        // A line holds the assembly's name, an identifier of its build and the method, parted by
        // tabs. Either the name matches no assembly, or the name is right and the build differs.
        var line = isAssemblyGone
            ? $"Corvane.Gone\t{parts[1]}\t{parts[2]}"
            : $"{parts[0]}\t{Guid.NewGuid()}\t{parts[2]}";
        File.WriteAllLines(List, [line]);

        StartupMethods.Start(folder.FullName);
        StartupMethods.Preparer!.Join();

        Assert.False(File.Exists(List));
    }

    /// <summary>
    /// Finds the method by reflection, which does not call it, so asking for its line leaves it
    /// uncompiled.
    /// </summary>
    private static string LineOf(string name) =>
        StartupMethods.Line(typeof(StartupMethodsTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!);

    /// <summary>
    /// Inlined into its caller, it would not be compiled as a method of its own and could not be
    /// recorded; the same holds for the methods below.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int CompiledOnTheMainThread() => Environment.ProcessorCount + 1;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int CompiledOnAnotherThread() => Environment.ProcessorCount + 2;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int CompiledOnceUsable() => Environment.ProcessorCount + 3;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int CompiledInTheSecondLaunch() => Environment.ProcessorCount + 5;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int PreparedAhead() => Environment.ProcessorCount + 4;
}
