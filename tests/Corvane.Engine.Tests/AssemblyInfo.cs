using System.Runtime.CompilerServices;

// There is one scene in a process, so tests take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Corvane.Engine.Tests;

internal static class FirstState
{
    /// <summary>
    /// Some tests use the engine's parts without an engine, such as the list of methods compiled at launch, and leave
    /// their state behind: the state that every engine goes back to is noted before any test, so that none of theirs
    /// becomes it, whichever test comes first.
    /// </summary>
    [ModuleInitializer]
    internal static void Note() => GameDriver.NoteFirstState();
}
