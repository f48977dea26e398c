namespace Corvane.Tests.Dominos;

public sealed class CardWordsTests : IDisposable
{
    private readonly DominosTable table = new();

    private GameDriver Game => table.Game;

    public void Dispose() => table.Dispose();

    /// <summary>
    /// The names on the dominos card, and of the options of each list that it opens, keep a size that can be read:
    /// in the two columns of techniques, German "Gabelung" and Italian "Piattaforma" were squeezed to 78 % and 61 %.
    /// </summary>
    /// <summary>The buttons of the card that open a list of choices.</summary>
    internal static readonly string[] Choices =
    [
        FieldNames.DominoCurrentTechnicButton,
        FieldNames.DominoCurrentDirectionButton,
        FieldNames.DominoCurrentOrientationButton,
        "DominosAngleDirectionButton",
        "DominosAnglesButton",
    ];

    [Theory]
    [MemberData(nameof(Texts.ShippedTextsTests.Shipped), MemberType = typeof(Texts.ShippedTextsTests))]
    public void TheNamesOfTheChoicesAndTheirOptionsKeepAReadableSize(LanguageType language)
    {
        HashSet<string> squeezed = [];
        InLanguage(
            language,
            () =>
            {
                Game.Step(2);
                foreach (var choice in Choices)
                {
                    Game.Click(DominosTable.MainButtonOf(choice));
                    Game.Step(3);
                    foreach (var words in Scene.Find("DominosChoices")!.GetAllInChildren<UiText>())
                        if (words.IsLive && words.FittedFontSize < words.FontSize * 0.85f)
                            squeezed.Add($"'{words.PlainText}' at {words.FittedFontSize / words.FontSize:0%}");
                    Game.Click(DominosTable.MainButtonOf(choice));
                    Game.Step(3);
                }
            }
        );
        Assert.Empty(squeezed);
    }
}
