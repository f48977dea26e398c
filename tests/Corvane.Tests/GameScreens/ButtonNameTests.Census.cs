using Corvane.Tests.Dominos;

namespace Corvane.Tests.GameScreens;

/// <summary>
/// How well the tools' names are laid out on every screen that shows them, at each size of window, in English, German
/// and Arabic: run on demand with <c>-explicit only -method "*ButtonNameTests.CountWhatTheNamesCover"</c>. Each screen
/// writes its counts, and what each counted name covers, to "names-SCREEN.txt" under the folder named by
/// CORVANE_PICTURES (or a folder in the temporary one).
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
        using var table = screen == "dominos" ? new DominosTable() : null;
        using var game = table is null ? (screen == "walking" ? GameDriver.OnFoot() : GameDriver.InWorkshop()) : null;
        var driver = table?.Game ?? game!;
        if (screen.StartsWith("track"))
        {
            var gates = OpenTrackWithGates(driver);
            if (screen == "track-selection")
                driver.Select(gates[1]);
            else
                driver.ChooseTool(ToolModeType.MouseSelection);
        }
        if (screen.StartsWith("nothing") || screen == "track-more" || screen == "track")
            SelectedElements.Instance.DeselectSelectedElements(true);
        driver.Run(0.3f);
        if (screen.EndsWith("-more"))
            driver.Click(FieldNames.MoreActionsButton);
        List<string> found = [];
        var total = new Counts();
        foreach (var language in (LanguageType[])[LanguageType.en, LanguageType.de, LanguageType.ar])
            InLanguage(
                language,
                () =>
                {
                    foreach (
                        var (width, height) in (ValueTuple<int, int>[])
                            [(1280, 720), (1920, 1080), (1024, 768), (720, 1280)]
                    )
                    {
                        driver.Resize(width, height);
                        driver.Step(3);
                        // A new size of window puts the names away.
                        if (!InGameUIHandler.Instance.IsVisibleModesPanel())
                            driver.Click(FieldNames.CurrentModeButton);
                        driver.Run(0.5f);
                        List<string> covers = [];
                        var counts = Count(covers);
                        total += counts;
                        found.Add($"{language} {width}x{height}: {counts}");
                        found.AddRange(covers.Select(each => "  " + each));
                    }
                }
            );
        found.Insert(0, $"{screen}: {total}");
        var folder = Environment.GetEnvironmentVariable("CORVANE_PICTURES") is { Length: > 0 } named
            ? named
            : Path.Combine(Path.GetTempPath(), "corvane-pictures");
        Directory.CreateDirectory(folder);
        File.WriteAllLines(Path.Combine(folder, $"names-{screen}.txt"), found);
    }

    private readonly record struct Counts(int OverNames, int OverButtons, int OverNumbers, int WrongLines, int Unjoined)
    {
        public static Counts operator +(Counts one, Counts other) =>
            new(
                one.OverNames + other.OverNames,
                one.OverButtons + other.OverButtons,
                one.OverNumbers + other.OverNumbers,
                one.WrongLines + other.WrongLines,
                one.Unjoined + other.Unjoined
            );

        public override string ToString() =>
            $"names over names {OverNames}, over buttons {OverButtons}, over number boxes {OverNumbers}, "
            + $"lines to a wrong name {WrongLines}, names far from their buttons with no line {Unjoined}";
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
        var keys = names.Keys.ToList();
        var overNames = 0;
        for (var i = 0; i < keys.Count; i++)
        for (var j = i + 1; j < keys.Count; j++)
            if (Covers(names[keys[i]], names[keys[j]]))
            {
                overNames++;
                covers.Add($"{keys[i]} covers {keys[j]}");
            }
        var (overButtons, overNumbers) = (0, 0);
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
        return new(overNames, overButtons, overNumbers, wrongLines, unjoined);
    }
}
