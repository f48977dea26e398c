using Corvane.Tests.Dominos;

namespace Corvane.Tests.GameScreens;

/// <summary>
/// How well the tools' names are laid out on every screen that shows them, at each size of window, in English, German
/// and Arabic: run on demand with <c>-explicit only -method "*ButtonNameTests.CountWhatTheNamesCover"</c>. Each screen
/// writes its counts, and what each counted name covers, to "names-SCREEN.txt" under the folder named by
/// CORVANE_PICTURES (or a folder in the temporary one), and a picture of each size and language beside it.
/// </summary>
public sealed partial class ButtonNameTests
{
    public static TheoryData<string> CountedScreens =>
        [
            "selection",
            "selection-more",
            "nothing",
            "nothing-more",
            "walking",
            "track",
            "track-selection",
            "track-more",
            "dominos",
        ];

    [Theory(Explicit = true)]
    [MemberData(nameof(CountedScreens))]
    public void CountWhatTheNamesCover(string screen)
    {
        var (owner, driver) = OpenCountedScreen(screen);
        using var _ = owner;
        var folder = Environment.GetEnvironmentVariable("CORVANE_PICTURES") is { Length: > 0 } named
            ? named
            : Path.Combine(Path.GetTempPath(), "corvane-pictures");
        Directory.CreateDirectory(folder);
        List<string> found = [];
        var total = new Counts();
        foreach (var language in (LanguageType[])[LanguageType.en, LanguageType.de, LanguageType.ar])
            InLanguage(
                language,
                () =>
                {
                    foreach (var (width, height, density) in LookWindows.All)
                    {
                        driver.Resize(width, height, density);
                        ShowTheNamesAgain(driver);
                        List<string> covers = [];
                        var counts = Count(covers);
                        total += counts;
                        var size = density == 1 ? $"{width}x{height}" : $"{width}x{height}@{density}";
                        var lengths = LineLengths();
                        var (longest, key) = lengths.DefaultIfEmpty().MaxBy(line => line.Length);
                        found.Add($"{language} {size}: {counts}, longest line {longest:0} to {key}");
                        found.AddRange(lengths.Where(line => line.Length > 400).Select(line => $"  long {line}"));
                        found.AddRange(covers.Select(each => "  " + each));
                        File.WriteAllBytes(
                            Path.Combine(folder, $"names-{screen}-{language}-{size}.png"),
                            driver.DrawInterface().EncodePng()
                        );
                    }
                }
            );
        found.Insert(0, $"{screen}: {total}");
        File.WriteAllLines(Path.Combine(folder, $"names-{screen}.txt"), found);
    }

    /// <summary>Opens one of the screens that the names are counted on, with what the screen's name says chosen.</summary>
    private static (IDisposable Owner, GameDriver Game) OpenCountedScreen(string screen)
    {
        var table = screen == "dominos" ? new DominosTable() : null;
        var game = table?.Game ?? (screen == "walking" ? GameDriver.OnFoot() : GameDriver.InWorkshop());
        if (screen.StartsWith("track"))
        {
            var gates = OpenTrackWithGates(game);
            if (screen == "track-selection")
                game.Select(gates[1]);
            else
                game.ChooseTool(ToolModeType.MouseSelection);
        }
        if (screen.StartsWith("nothing") || screen == "track-more" || screen == "track")
            SelectedElements.Instance.DeselectSelectedElements(true);
        game.Run(0.3f);
        if (screen.EndsWith("-more"))
            game.Click(FieldNames.MoreActionsButton);
        return ((IDisposable?)table ?? game, game);
    }

    /// <summary>
    /// Opens a counted screen in the window and language given, with the names shown, and asserts that they cover
    /// nothing that is counted, but what the counts given leave out; a check of its own comes first.
    /// </summary>
    private static void AssertTheNamesCoverNothing(
        string screen,
        LanguageType language,
        (int Width, int Height, float Density) window,
        Func<Counts, Counts> leavingOut,
        Action? first = null
    )
    {
        var (owner, game) = OpenCountedScreen(screen);
        using var _ = owner;
        InLanguage(
            language,
            () =>
            {
                game.Resize(window.Width, window.Height, window.Density);
                ShowTheNamesAgain(game);

                first?.Invoke();
                List<string> found = [];
                var counts = Count(found);
                Assert.True(leavingOut(counts) == default, $"{counts}: {string.Join("; ", found)}");
            }
        );
    }

    // A new size of window puts the names away.
    private static void ShowTheNamesAgain(GameDriver game)
    {
        game.Step(3);
        if (!InGameUIHandler.Instance.IsVisibleModesPanel())
            game.Click(FieldNames.CurrentModeButton);
        game.Run(0.5f);
    }

    private readonly record struct Counts(
        int OverNames,
        int OverButtons,
        int OverNumbers,
        int WrongLines,
        int Unjoined,
        int BehindButtons,
        int OverTexts
    )
    {
        public static Counts operator +(Counts one, Counts other) =>
            new(
                one.OverNames + other.OverNames,
                one.OverButtons + other.OverButtons,
                one.OverNumbers + other.OverNumbers,
                one.WrongLines + other.WrongLines,
                one.Unjoined + other.Unjoined,
                one.BehindButtons + other.BehindButtons,
                one.OverTexts + other.OverTexts
            );

        public override string ToString() =>
            $"names over names {OverNames}, over buttons or the info line {OverButtons}, over number boxes {OverNumbers}, "
            + $"lines to a wrong name {WrongLines}, names far from their buttons with no line {Unjoined}, "
            + $"lines behind another button {BehindButtons}, over boxes to type a name in {OverTexts}";
    }

    /// <summary>How long each line is, in the layout's units, with the name that it leads to.</summary>
    private static List<(float Length, string? Key)> LineLengths()
    {
        var names = NameBoxes();
        return Lines()
            .Select(line =>
                (
                    line.Sum(piece => MathF.Max(piece.Width, piece.Height)) / UiCanvas.ScaleFactor,
                    Reached(line, names).FirstOrDefault()
                )
            )
            .ToList();
    }

    private static Counts Count(List<string> covers)
    {
        var names = NameBoxes();
        var lines = Lines();
        var buttons = Scene.FindAll<UiButton>().Where(button => button.IsLive && UiHitTest.Reaches(button)).ToList();
        var boxes = Scene
            .FindAll<UiInputField>()
            .Where(box => box.IsLive && box.Kind is UiFieldKind.Integer or UiFieldKind.Decimal)
            .Where(box => UiHitTest.Reaches(box))
            .ToList();
        var texts = Scene
            .FindAll<UiInputField>()
            .Where(box => box.IsLive && box.Kind is UiFieldKind.Text && UiHitTest.Reaches(box))
            .ToList();
        var keys = names.Keys.ToList();
        var overNames = 0;
        for (var i = 0; i < keys.Count; i++)
        for (var j = i + 1; j < keys.Count; j++)
            if (Covers(names[keys[i]], names[keys[j]]))
            {
                overNames++;
                covers.Add($"{keys[i]} covers {keys[j]}");
            }
        var (overButtons, overNumbers, overTexts) = (0, 0, 0);
        foreach (var (key, name) in names)
        {
            foreach (var button in buttons.Where(button => Covers(button.Rect.ScreenRect, name)))
            {
                overButtons++;
                covers.Add($"{key} covers {button.Owner.Name}");
            }
            foreach (var box in boxes.Where(box => Covers(box.Rect.ScreenRect, name)))
            {
                overNumbers++;
                covers.Add($"{key} covers the number box {box.Owner.Name}");
            }
            foreach (var box in texts.Where(box => Covers(box.Rect.ScreenRect, name)))
            {
                overTexts++;
                covers.Add($"{key} covers the box {box.Owner.Name}");
            }
        }
        if (InfoManagerMB.Instance.Box is { IsLive: true } infoLine)
            foreach (var (key, name) in names.Where(name => Covers(infoLine.Rect.ScreenRect, name.Value)))
            {
                overButtons++;
                covers.Add($"{key} covers the info line");
            }
        var wrongLines = lines.Count(line => Reached(line, names).Count != 1 || Crossed(line, names).Count > 0);
        var unjoined = 0;
        foreach (var button in buttons)
            if (
                button.Label is null
                && ButtonNames.KeyOf(button.Owner.Name) is { } key
                && names.TryGetValue(key, out var name)
                && !IsJoined(name, button.Rect.ScreenRect, lines)
            )
            {
                unjoined++;
                covers.Add($"{key} stands far from its button with no line");
            }
        // A line that passes right behind the middle of a button not its own seems to come from that one; the lines of
        // a row fanned out pass the buttons of the row in front off their middles.
        var behind = 0;
        foreach (var line in lines)
            if (Reached(line, names) is [var key])
                foreach (var button in buttons.Where(button => ButtonNames.KeyOf(button.Owner.Name) != key))
                {
                    var place = button.Rect.ScreenRect;
                    var middle = new Rect(place.Min + place.Size / 3, place.Size / 3);
                    if (line.Exists(piece => Covers(middle, piece)))
                    {
                        behind++;
                        covers.Add($"the line to {key} passes behind {button.Owner.Name}");
                    }
                }
        return new(overNames, overButtons, overNumbers, wrongLines, unjoined, behind, overTexts);
    }
}
