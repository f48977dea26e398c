using Corvane.Desktop;

namespace Corvane.Window.Tests;

/// <summary>Starting and closing the game itself.</summary>
public sealed class StartupTests
{
    [Fact]
    public void TheGameOpensFollowsAResizeAndClosesWithoutErrors()
    {
        using var window = new WindowDriver(RunningProgram.Game);
        window.WaitUntil(() => window.Capture().ColorCount > 200);

        window.Resize(720, 1280);
        window.WaitUntil(() => !window.Capture().Shows(715, 1275, 0x000000));

        Assert.Equal(0, window.Close());
        Assert.DoesNotContain(window.Program.Errors, line => line.StartsWith("error:", StringComparison.Ordinal));
    }

    [Fact]
    public void ALaunchKeepsWhatItCompiledForTheNextAndADamagedRecordIsNotUsed()
    {
        using var window = new WindowDriver(RunningProgram.Game);
        Assert.Equal(0, window.Close());
        Assert.True(StartupProfile.IsWhole(window.DataFolder));
        // And what the main thread compiled, to be compiled beside it next time.
        var methods = Path.Combine(window.DataFolder, StartupMethods.FileName);
        Assert.NotEmpty(File.ReadAllLines(methods));

        var profile = Path.Combine(window.DataFolder, StartupProfile.FileName);
        var bytes = File.ReadAllBytes(profile);
        for (var at = bytes.Length / 3; at < bytes.Length; at += 997)
            bytes[at] ^= 0x5A;
        File.WriteAllBytes(profile, bytes);
        Assert.False(StartupProfile.IsWhole(window.DataFolder));

        window.Relaunch();
        Assert.Equal(0, window.Close());
        Assert.True(StartupProfile.IsWhole(window.DataFolder));
        // The second launch adds what it needed, and the list is then whole.
        Assert.Equal("recordings 2", File.ReadLines(methods).First());
    }

    [Theory]
    [InlineData("--colour", "no option \"--colour\"")]
    [InlineData("--size", "needs a value")]
    [InlineData("--size 0x720", "like 1280x720")]
    [InlineData("--game Chess", "no game \"Chess\"")]
    [InlineData("--data /dev/null/saves", "cannot be made")]
    [InlineData("--data .", "needs a display")]
    public void WhatStopsTheGameFromStartingIsSaidInOneSentence(string options, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere there is always a display.");
        using var game = new RunningProgram(RunningProgram.Game, display: null, options.Split(' '));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }

    /// <summary>The help said only "Start in this game", and the names that it takes, such as ConstructionSetPuzzle
    /// for the puzzles, showed only once a guess had failed.</summary>
    [Fact]
    public void HelpNeedsNoDisplayAndNamesTheGamesToStartIn()
    {
        using var game = new RunningProgram(RunningProgram.Game, display: null, "--help");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("--data DIR", game.Transcript);
        Assert.Contains(
            "--game NAME           Start in this game: Corvane, Racing, ConstructionSetPuzzle, Color or Domino.",
            game.Transcript
        );
    }
}
