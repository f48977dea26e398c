/*
 * Checks that CodePreparer compiles the code handed to it ahead of the first call, and that the
 * physics library types it looks up by name exist. The proof is the runtime's count of methods
 * compiled on the current thread, which must not rise while prepared code runs. The nested types
 * are the samples, and a method is compiled at its first call, so calling them from another test
 * would spoil the measurement.
 */
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Corvane.Engine.Tests.Platform;

public sealed class CodePreparerTests
{
    [Fact]
    public void WhatIsHandedOverIsCompiledBeforeItIsCalled()
    {
        CodePreparer
            .Start(
                "Test code",
                [
                    typeof(Handed),
                    typeof(Generic<Sample>),
                    typeof(Sample),
                    .. CodePreparer.Methods(typeof(Alone), nameof(Alone.Taken)),
                ]
            )
            .Join();

        // Counted for this thread alone, so that compiling done meanwhile on other threads does
        // not disturb the comparison.
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var handed = new Handed(3);
        // Covers a constructor, a type nested in one that was handed over but not named itself, a
        // generic type over a struct, and a method chosen by name.
        var sum = handed.Add(4) + Handed.Inner.Twice(5) + Generic<Sample>.Same(new Sample(6)).Value + Alone.Taken(7);

        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal(7 + 10 + 6 + 7, sum);
        // What was not handed over is compiled at its call, on the caller's thread.
        Assert.True(CompiledBy(() => Alone.Left(1)) > compiled);
    }

    [Fact]
    public void EveryTypeOfThePhysicsLibraryThatContactsNeedIsFound()
    {
        var library = typeof(Jitter2.World).Assembly;
        // Names are not checked by the compiler: a type renamed in the library would only show as
        // a null here.
        Assert.All(CodePreparer.LibraryContactTypes, name => Assert.NotNull(library.GetType(name)));
        Assert.NotNull(library.GetType(CodePreparer.LibraryBag));
    }

    private static long CompiledBy(Action action)
    {
        action();
        // This is the thread's running total, not the number that the action added, so it means
        // something only beside an earlier total.
        return JitInfo.GetCompiledMethodCount(currentThread: true);
    }

    private sealed class Handed(int start)
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public int Add(int more) => start + more;

        public static class Inner
        {
            [MethodImpl(MethodImplOptions.NoInlining)]
            public static int Twice(int value) => value * 2;
        }
    }

    /// <summary>
    /// The runtime compiles a generic separately for each struct it is used with, so the list above
    /// has to name Generic&lt;Sample&gt; itself.
    /// </summary>
    private static class Generic<T>
        where T : struct
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static T Same(T value) => value;
    }

    private readonly record struct Sample(int Value);

    private static class Alone
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Taken(int value) => value;

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Left(int value) => value + 1;
    }
}
