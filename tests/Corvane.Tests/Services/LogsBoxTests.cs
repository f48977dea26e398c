/*
 * Checks that the on-screen log box stays within its line limit, once through a running game that
 * logs too much and once on the trimming function alone.
 */
namespace Corvane.Tests.Services;

public sealed class LogsBoxTests
{
    [Fact]
    public void TheBoxKeepsOnlyTheNewestLinesHoweverManyMessagesCome()
    {
        using var game = GameDriver.InWorkshop();
        var buttons = ButtonHelpers.GameSceneButtonsMB;
        buttons.LoggingInLogsBoxOnOffToggle.IsOn = true;

        for (var i = 0; i < 2 * LogsBox.MaxLines; i++)
            Log.Warning($"Message {i}");

        var lines = buttons.LogsBoxText.Text.Split('\n');
        Assert.True(lines.Length <= LogsBox.MaxLines, $"{lines.Length} lines");
        // The newest message stands on top, so the last index logged is expected in the first
        // line.
        Assert.Equal($"Message {2 * LogsBox.MaxLines - 1}", lines[0]);
    }

    /// <summary>
    /// With a limit of 2, the line break after "b" goes too.
    /// </summary>
    [Theory]
    [InlineData("a\nb\nc\n", 2, "a\nb")]
    [InlineData("a\nb", 5, "a\nb")]
    [InlineData("", 3, "")]
    public void KeepingTheNewestLinesCutsAfterTheLastKeptOne(string text, int maxLines, string kept) =>
        Assert.Equal(kept, LogsBox.KeepNewestLines(text, maxLines));
}
