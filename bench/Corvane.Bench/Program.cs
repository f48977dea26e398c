/*
 * Starts the game for a timing, prints one figure, or runs several in turn, each in a child
 * process that re-enters here with a single name.
 */
using System.Diagnostics;
using Corvane.Bench;

if (args is [StartFigures.Option, .. var rest])
    return StartFigures.Start(rest);
if (args.FirstOrDefault(name => !Figures.All.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"There is no figure \"{unknown}\"; choose from {string.Join(", ", Figures.All.Keys)}.");
    return 1;
}
if (args is [var only])
{
    Console.WriteLine(FormattableString.Invariant($"{only} {Figures.All[only]():0.###}"));
    return 0;
}

// A process each, so that no figure inherits another's scene, heap or graphics context.
var exitCode = 0;
foreach (var name in args.Length > 0 ? args : [.. Figures.All.Keys])
{
    using var run = Process.Start("dotnet", [typeof(Figures).Assembly.Location, name]);
    run.WaitForExit();
    // A failed figure does not stop the rest, but makes the whole run return 1.
    exitCode |= run.ExitCode;
}
return exitCode == 0 ? 0 : 1;
