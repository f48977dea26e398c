namespace Corvane.Tests.Dominos;

/// <summary>The dominos game, entered from the creation game's menu, on a new chain of one domino.</summary>
public sealed class DominosTable : IDisposable
{
    public DominosTable()
    {
        Game = GameDriver.InWorkshop();
        Game.UseMenu("MenuPlay", "GameDominosButton");
        Game.WaitUntilLoaded();
        Game.WaitUntil(() => Dominos.Count == 1 && ToolModeTester.Instance.IsInCreateMode());
        Game.Run(0.5f);
        // The colour picker of a new creation stands where the panel does.
        if (ColorPicker.isOpen)
            Game.Click(FieldNames.CloseColorPickerPanelButton);
        Game.Step(2);
    }

    public GameDriver Game { get; }

    public static DominoManager Manager => DominoManager.Instance;
    public static DominosDataMB Data => Manager.Data;
    public static DominosMB Panel => Manager.DominosMB;

    /// <summary>The dominos of the chain, oldest first.</summary>
    public List<GeneratedElement> Dominos => [.. Game.Elements.OrderBy(each => each.Id)];

    public GeneratedElement First => Dominos[0];
    public GeneratedElement Last => Dominos[^1];

    /// <summary>Lays a chain of five, keeps it as a world under that name, as changed, and gives the record written.</summary>
    public SavedData SaveChainAsAWorld(string name, Action<SavedData>? change = null)
    {
        Create(5);
        Game.SaveDirectly(name);
        var path = Game.DataPath($"Creations/{name}.vk3");
        FromFlatDataCreationGetter.LoadCreationFromPath(path, out var creation);
        var world = Assert.IsType<SavedData>(creation);
        world.CreationCategory = CategoryType.RoundedLandscapesWorlds;
        change?.Invoke(world);
        Assert.True(FlatBufferCreationsSaver.SaveInFile(world, path));
        return world;
    }

    /// <summary>Presses the create button as often, waiting each time until the next press is taken.</summary>
    public List<GeneratedElement> Create(int times = 1)
    {
        var before = Dominos;
        for (var i = 0; i < times; i++)
        {
            Game.Click("CreateElementButton");
            Game.Step(3);
        }
        Game.Run(0.2f);
        return [.. Dominos.Except(before)];
    }

    /// <summary>Chooses, in the colour panel as a player does, a cycle of so many hues for the dominos laid next.</summary>
    public void UseAHueCycleOf(int colours)
    {
        var picker = ColorPickersManager.Instance.HsvColorPicker;
        Game.Click("ColorParameterButtonR");
        Game.Run(0.4f);
        Game.Choose(picker.ColorVariationModeDropdown, (int)ColorVariatorType.HueVariation - 1);
        picker.SetColorVariatorNbColors(colours);
        Game.Click(FieldNames.CloseColorPickerPanelButton);
        Game.Run(0.6f);
    }

    /// <summary>Opens a choice of the panel and clicks one of its options, as a player does.</summary>
    public void Choose(string choice, string optionKey)
    {
        Game.Click(MainButtonOf(choice));
        Game.Step(2);
        // A choice of two switches at a click.
        if (Scene.Find(choice + "Options") is { } options)
            Game.Click(options.GetAllInChildren<UiButton>().First(button => button.Label?.Key == optionKey));
        Game.Step(2);
    }

    public static UiButton MainButtonOf(string choice) => Scene.Find(choice)!.GetInChildren<UiButton>()!;

    /// <summary>Touches a domino, which makes it the one that the chain goes on from.</summary>
    public void Touch(GeneratedElement domino)
    {
        Game.Click(domino);
        Game.Run(0.3f);
    }

    public void Undo()
    {
        Game.Click(FieldNames.UndoButtonR);
        Game.Run(1);
    }

    public bool IsShown(string field) => InGameUIHandler.Instance.IsVisible(field);

    public static Vector3 Position(GeneratedElement element) => element.GO1Position();

    public void Dispose() => Game.Dispose();
}
