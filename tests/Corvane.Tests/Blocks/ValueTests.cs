/*
 * Checks pure helpers by calling them directly with fixed inputs and comparing what they return,
 * so no test starts a game. One class covers reading, repeating and indexing values and changing
 * arrays; the other covers cutting up header lines and searching text. The tests share no state
 * and can run in any order.
 */
namespace Corvane.Tests.Blocks;

/// <summary>How block values read and combine, without a game.</summary>
public sealed class ValueTests
{
    /// <summary>
    /// Rejected text is kept as it is, with number 0 and the text flag set. 1e39 is past the float
    /// range (about 3.4e38), so it counts as infinite, while 1e38 still fits.
    /// </summary>
    [Theory]
    [InlineData("12", 12, false)]
    [InlineData("2.5", 2.5f, false)]
    [InlineData("3,5", 0, true)]
    [InlineData("", 0, true)]
    [InlineData("abc", 0, true)]
    [InlineData("NaN", 0, true)]
    [InlineData("Infinity", 0, true)]
    [InlineData("-Infinity", 0, true)]
    [InlineData("1e39", 0, true)]
    [InlineData("1e38", 1e38f, false)]
    public void OnlyFiniteNumbersWithAFullStopReadAsNumbers(string text, float number, bool isText) =>
        Assert.Equal(new Tsl_InputValues(text, number, isText), Tsl_InputValues.Of(text));

    [Theory]
    [InlineData("ab", 3, "ababab")]
    [InlineData("ab", 2.9f, "abab")]
    [InlineData("ab", -1, "")]
    [InlineData("ab", 0.5f, "")]
    public void ATextTimesANumberRepeatsItTheNumberCutTowardZero(string text, float count, string expected) =>
        Assert.Equal(expected, Tsl_Op_Multiply.Repeat(text, count));

    /// <summary>
    /// The Replace leaves a single "x", so the capped result is exactly 10,000 copies. 1e9 fits an
    /// int but 3.4e38 does not.
    /// </summary>
    [Theory]
    [InlineData(1e9f)]
    [InlineData(3.4e38f)]
    public void ATextRepeatedAHugeNumberOfTimesStopsAtTenThousandCharacters(float count) =>
        Assert.Equal(new string('x', 10_000), Tsl_Op_Multiply.Repeat("xyz".Replace("yz", ""), count));

    /// <summary>
    /// Index 0 gives Key.None, which is distinct from the null of an index out of range; 1.9 is cut
    /// to 1.
    /// </summary>
    [Theory]
    [InlineData(0f, Key.None)]
    [InlineData(1f, Key.A)]
    [InlineData(1.9f, Key.A)]
    [InlineData(-1f, null)]
    [InlineData(100000f, null)]
    public void AKeyIndexOutsideTheListGivesNoKey(float index, Key? key) =>
        Assert.Equal(key, Tsl_InputManager.KeyAt(index));

    [Fact]
    public void ArraysChangeByNewArraysRemovingOnlyTheFirstEqualElement()
    {
        int[] values = [1, 2, 1, 3];
        // Keeps a reference to the first array, to show below that Remove left its contents alone.
        var before = values;
        Tsl_ArrayUtils.Remove(ref values, 1);
        Assert.Equal([2, 1, 3], values);
        Assert.Equal([1, 2, 1, 3], before);
        Tsl_ArrayUtils.Remove(ref values, 9);
        Assert.Equal([2, 1, 3], values);
        Tsl_ArrayUtils.Resize(ref values, 5);
        Assert.Equal([2, 1, 3, 0, 0], values);
        Tsl_ArrayUtils.Resize(ref values, 1);
        Assert.Equal([2], values);
        Assert.Equal([2, 7], Tsl_ArrayUtils.AddReturn(values, 7));
    }
}

public sealed class AuthoringTests
{
    /// <summary>
    /// Each input is preceded by a label, empty when the line starts with an input or two inputs
    /// adjoin; nothing is added after a final input.
    /// </summary>
    [Theory]
    [InlineData("move $text steps", new[] { "move", "$text", "steps" })]
    [InlineData("$dropdown is on", new[] { "", "$dropdown", "is on" })]
    [InlineData("if $text", new[] { "if", "$text" })]
    [InlineData("$text $dropdown", new[] { "", "$text", "", "$dropdown" })]
    public void AHeaderLineIsCutIntoLabelsAndInputs(string line, string[] tokens) =>
        Assert.Equal(tokens, Tsl_Inspector.Tokens(line));

    /// <summary>
    /// The search resumes after each match, so the one at index 1 is skipped.
    /// </summary>
    [Fact]
    public void OccurrencesAreFoundWithoutOverlapping() =>
        Assert.Equal([0, 2], Tsl_Inspector.AllIndexesOf("aaaa", "aa"));
}
