/*
 * Checks the cleaning of typed hex text and the buffered colour behind the picker's bars, both by
 * direct calls with no game running.
 */
namespace Corvane.Tests.Colors;

public sealed class ColorMathsTests
{
    [Theory]
    [InlineData("ab", false, "#AB")]
    [InlineData("ab", true, "#0000AB")]
    [InlineData("zz", true, "#000000")]
    [InlineData("#12 34-5678", true, "#123456")]
    public void TypedTextBecomesAColourCode(string typed, bool isFinished, string code) =>
        Assert.Equal(code, HsvColorPicker.GetSanitizedHex(typed, isFinished));

    [Theory]
    [InlineData(PickerType.S)]
    [InlineData(PickerType.V)]
    public void AColourDraggedToGreyOrBlackComesBack(PickerType bar)
    {
        var green = default(BufferedColor).Set(Color.FromHex(0x33CC33));

        // Zero on either bar loses the hue, so only what the buffer remembers can bring 33CC33
        // back.
        var back = green.Pick(bar, 0).Pick(bar, green.Get(bar));

        Assert.Equal("33CC33", back.Color.ToHex());
    }
}
