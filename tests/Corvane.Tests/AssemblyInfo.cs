using System.Runtime.CompilerServices;

// There is one scene in a process, so tests take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Corvane.Tests;

internal static class FirstState
{
    /// <summary>
    /// Some tests use the game's parts without a game, and make its singletons as they go: the state that every game
    /// goes back to is noted before any test, so that none of theirs becomes it.
    /// </summary>
    [ModuleInitializer]
    internal static void Note() => GameDriver.NoteFirstState();
}
