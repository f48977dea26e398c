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

    /// <summary>
    /// Each list that the card opens stays within the window with the card's other buttons in reach. Vietnamese and
    /// Portuguese directions, two too wide for one line, stood one a line and pushed the card's turn and slider out
    /// of the window, over the creation's name.
    /// </summary>
    [Theory]
    [MemberData(nameof(Texts.ShippedTextsTests.Shipped), MemberType = typeof(Texts.ShippedTextsTests))]
    public void EachListOfTheCardLeavesItsButtonsInTheWindowAndInReach(LanguageType language)
    {
        List<string> faults = [];
        InLanguage(
            language,
            () =>
            {
                foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
                {
                    Game.Resize(width, height);
                    Game.Step(3);
                    foreach (var choice in Choices)
                    {
                        Game.Click(DominosTable.MainButtonOf(choice));
                        Game.Step(3);
                        var card = Scene.Find("DominosChoices")!.Require<UiRect>().ScreenRect;
                        if (card.Max.Y > Screen.Height || card.Min.Y < 0)
                            faults.Add($"{choice} at {width}x{height}: the card {card} leaves the window");
                        UiComponent[] widgets = [.. Scene.FindAll<UiButton>(), .. Scene.FindAll<UiInputField>()];
                        foreach (var widget in widgets.Where(widget => widget.IsLive && !Reaches(widget)))
                            faults.Add($"{choice} at {width}x{height}: {widget.Owner.Name} out of reach");
                        Game.Click(DominosTable.MainButtonOf(choice));
                        Game.Step(3);
                    }
                }
            }
        );
        Assert.Empty(faults);

        static bool Reaches(UiComponent widget) =>
            new Rect(0, 0, Screen.Width, Screen.Height).Inflated(1) is var window
            && window.Contains(widget.Rect.ScreenRect.Min)
            && window.Contains(widget.Rect.ScreenRect.Max)
            && UiHitTest.Reaches(widget);
    }
}
