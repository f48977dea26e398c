using Corvane.Testing;

namespace Corvane.Window.Tests;

/// <summary>A newcomer's first visits, in the real window.</summary>
public sealed class NewPlayerTests : GuidedWindowTests
{
    private const string HouseName = "House";

    /// <summary>Also in a language written from right to left and in one written without blanks between words.</summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.fa)]
    [InlineData(LanguageType.cn)]
    public void AHouseIsBuiltPaintedSavedAndThenPutIntoANewWorld(LanguageType language)
    {
        _guide.Launch();
        GoThroughTheFirstRun(language);
        _window.Hold("Up", seconds: 1);
        StartANewModel();

        var cube = Assert.Single(_guide.Elements);
        AddAShapeOn(cube);
        AddAShapeOn(cube);
        var color = PaintTheSideOf(cube);
        AddAShapeOn(cube);
        Undo();
        var house = Sizes(_guide);
        Assert.Equal(3, house.Count);
        var layout = Layout(_guide.Elements);

        SaveAs(HouseName);
        Quit();
        // The window kept the language that the newcomer chose.
        var settings = File.ReadAllText(Path.Combine(_window.DataFolder, FileNames.ConfigurationFilename));
        Assert.Contains($"<LanguageType>{language}</LanguageType>", settings, StringComparison.Ordinal);
        ComeBack();
        Assert.Equal(house, Sizes(_guide));
        Open(HouseName);
        StartANewWorld();
        PutInTheModel(HouseName);
        Assert.Equal(0, _window.Close());
        ExpectNoErrors();

        // What the window wrote is what the guide has in view.
        File.Copy(
            Path.Combine(_window.DataFolder, "Creations", $"{HouseName}.vk3"),
            _guide.DataPath("Creations/Window.vk3")
        );
        File.Copy(Path.Combine(_window.DataFolder, "Creations/Data.vk3"), _guide.DataPath("Creations/WindowWorld.vk3"));
        Assert.True(_guide.OpenDirectly("Window"));
        Assert.Equal(house, Sizes(_guide));
        // Files keep colours to the hundredth.
        var kept = _guide.Elements.Single(element => element.Id == cube.Id).Color;
        Assert.True(kept.IsNear(color, 0.01f), $"The painted side is {kept}, not {color}.");
        Assert.True(_guide.OpenDirectly("WindowWorld"));
        _guide.WaitUntil(() => !DataLoader.Instance.IsGeneratingWorld, seconds: 60);
        // A model keeps no name in a world, so the house is known by its shapes and its paint.
        var models = _guide
            .Elements.Where(element => element.ParentId != 0)
            .GroupBy(element => element.GetTopParentElement(false, out var top) ? top.Id : 0)
            .ToList();
        var houses = models
            .Where(parts => parts.Count() == house.Count && parts.Any(part => part.Color.IsNear(color, 0.01f)))
            .ToList();
        Assert.True(
            houses.Count == 1,
            $"{houses.Count} houses, among models of {Described(models, house.Count, color)}"
        );
        var placed = houses[0];
        // Its shapes stand on each other as they did in the workshop, however the house was turned.
        Assert.All(
            layout.Zip(Layout(placed)),
            pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 0.01f, $"{pair}")
        );
    }

    private void Undo()
    {
        _window.Press("ctrl+z");
        _guide.Undo();
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }

    private void SaveAs(string name)
    {
        _window.Press("ctrl+s");
        _guide.Press(Key.Control, Key.S);
        _guide.Run(1);
        var header = _guide.Inventory.Headers[TopCategory.Buildings];
        ClickOn(header);
        Click("Category_0_Buildings");
        TypeInto(_guide.Inventory.FilenameInputField, name);
        var (_, x, y, chosen) = LookAt(header);
        bool ShowsTheSaveScreen() => _window.Capture().Shows(x, Screen.Height - 1 - y, chosen);
        _window.WaitUntil(ShowsTheSaveScreen);
        ClickOn(_guide.Inventory.SaveButton);
        _guide.Run(1);
        // The first save reminds the player to keep a copy.
        if (ScenesManager.Instance.IsInMessageBox())
            Click(Answer.Middle);
        // A busy window takes seconds over the save and its picture before it leaves the save screen, and that
        // screen is white where the menu and its buttons are: a click there meanwhile would go to the inventory.
        _window.WaitUntil(() => !ShowsTheSaveScreen());
    }

    private void Quit()
    {
        Click("MenuButton");
        Click("MenuQuit");
        Click(Answer.Left);
        Assert.Equal(0, _window.Program.WaitForExit());
        ExpectNoErrors();
    }

    private void Open(string name)
    {
        Click("MenuButton");
        Click("MenuFiles");
        Click("MenuOpen");
        _guide.Run(1);
        ClickOn(FileButton(name), Watched.Lip);
        // The button shows once the window has marked the file as chosen.
        ClickOn(_guide.Inventory.OpenButton);
        _guide.WaitUntilLoaded();
        WaitUntilTheWindowShowsTheTool();
    }

    private void StartANewWorld()
    {
        Click("MenuButton");
        Click("MenuNew");
        Click("MenuNewWorld");
        Click("NewWorldStart");
        _guide.WaitUntilLoaded();
        // The tools come back only with the last of the steps that the world queued as it filled in, one step and one
        // item a frame: a few seconds for the guide, and minutes for a window on a busy machine.
        WaitUntilTheWindowShows(_guide.FindButton("CreateElementThenEditButtonR"), TimeSpan.FromMinutes(5));
    }

    private void PutInTheModel(string name)
    {
        Click("CreateElementThenEditButtonR");
        Click("ShowPrefabsButtonR");
        // The button opens where the last choice was made: among the shapes, or among the models.
        if (Scene.FindAll<UiButton>().Exists(button => button.IsLive && button.Owner.Name == "ShowInventoryButton"))
            Click("ShowInventoryButton");
        _guide.Run(1);
        ClickOn(_guide.Inventory.Headers[TopCategory.Buildings]);
        // The grid of the models fills a frame after the header is chosen, which a busy window may take seconds over.
        ClickOn(FileButton(name), Watched.Lip);
        Click("CreateElementButton");
        _guide.WaitUntil(() =>
            !CreateLineExecutor.IsCreating && _guide.Elements.Exists(element => element.ModelName == name)
        );
        _guide.Run(1);
        // The house is in place once the build tool hands over to the select tool. A window closed before then has
        // not taken the click yet, and writes the world without the house.
        Assert.Equal(ToolModeType.MouseSelection, _guide.Tool);
        WaitUntilTheWindowShowsTheTool();
    }

    private UiButton FileButton(string shownName)
    {
        _guide.Step(2);
        var items = _guide.Inventory.UserCreationsGrid.Items.Concat(_guide.Inventory.ModelsGrid.Items);
        return items.First(item => item.ItemName == shownName).ItemButton!.Require<UiButton>();
    }

    /// <summary>How far apart each two shapes are across and how far one stands above the other, smallest first.</summary>
    private static List<Vector2> Layout(IEnumerable<GeneratedElement> shapes)
    {
        var places = shapes.Select(shape => shape.GO2Position()).ToList();
        return
        [
            .. places
                .SelectMany((one, index) => places.Skip(index + 1).Select(other => other - one))
                .Select(apart => new Vector2(new Vector2(apart.X, apart.Z).Length(), MathF.Abs(apart.Y)))
                .OrderBy(apart => apart.Y)
                .ThenBy(apart => apart.X),
        ];
    }

    /// <summary>
    /// How many shapes each model has, marked where one is of the paint; the colours only of the models as large as the
    /// house, as a world has many other models.
    /// </summary>
    private static string Described(IEnumerable<IEnumerable<GeneratedElement>> models, int size, Color paint)
    {
        static string Shade(Color color) => $"{color.R:0.00} {color.G:0.00} {color.B:0.00}";
        var counts = models.Select(parts =>
            $"{parts.Count()}{(parts.Any(part => part.Color.IsNear(paint, 0.01f)) ? " (painted)" : "")}"
        );
        var colors = models
            .Where(parts => parts.Count() == size)
            .Select(parts => string.Join(", ", parts.Select(part => Shade(part.Color))));
        return $"{string.Join(", ", counts)} shapes; the paint is {Shade(paint)}, the models of {size} shapes are of "
            + string.Join("; ", colors);
    }

    private static List<Vector3> Sizes(GameDriver game) =>
        [.. game.Elements.OrderBy(element => element.Id).Select(element => element.StandardWorldScale)];
}
