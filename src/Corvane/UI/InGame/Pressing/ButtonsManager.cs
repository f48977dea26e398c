namespace Corvane.UI.InGame.Pressing;

/// <summary>Knows the field of each button id and the buttons of each tool mode, and lays out again when the window changes.</summary>
public sealed class ButtonsManager
{
    private const int Slots = 80;

    private Vector2? laidOutFor;

    public static ButtonsManager Instance
    {
        get
        {
            // Stored before it is loaded: what it loads asks for it in turn.
            if (field is null)
                (field = new()).Load();
            return field;
        }
    }

    /// <summary>The main button of each tool mode, by the mode's number.</summary>
    public UiButton?[] Buttons { get; } = new UiButton?[Slots];
    public UiButton?[] Buttons2 { get; } = new UiButton?[Slots];
    public bool IsLoading { get; private set; }

    public static string GetFieldName(ButtonId id) =>
        ButtonFields.Find(id) ?? throw new NotImplementedException($"GetFieldName not defined for {id}");

    /// <summary>The tool mode in which a button is found; undefined when any will do.</summary>
    public static ToolModeType GetRelatedMainToolmode(ButtonId id)
    {
        if (ButtonsLists.Buttons3D.Contains(GetFieldName(id)))
            return ToolModeType.Undefined;
        var current = ToolModesManager.Instance.CurrentToolModeType();
        return id switch
        {
            ButtonId.MenuButton or ButtonId.NavigationModeButton => ToolModeType.Navigation,
            ButtonId.SetCreateElementsModeButton or ButtonId.CreateElementThenEditButton or ButtonId.CreateElement =>
                ToolModeType.CreateElements,
            ButtonId.DeleteButton => ToolModeType.Delete,
            ButtonId.PaintModeButton => ToolModeType.Paint,
            ButtonId.OpenColorPicker when IsAboutColors(current) => ToolModeType.Paint,
            ButtonId.PrefabParameterButton
                when current is ToolModeType.CreateElements or ToolModeType.CharacterCreate =>
                ToolModeType.CreateElements,
            ButtonId.ParentParameterButton
            or ButtonId.SetAssignElementCategoryModeSwitcher
            or ButtonId.SetReactionParentMode => ToolModeType.SetParentElement,
            ButtonId.SetCurrentTerrainModeButton => ToolModeType.SetCurrentTerrainMode,
            ButtonId.PlayStopWalkButton => ToolModeType.AssignElementCategory,
            ButtonId.CurrentModeButton => ToolModeType.Undefined,
            _ => ToolModeType.MouseSelection,
        };
    }

    public UiButton? GetButton(ToolModeType type) => Buttons[(int)type];

    /// <summary>True once after each change of the window's size.</summary>
    public bool NeedToUpdateButtonsSizesAndPositions()
    {
        bool hasChanged = laidOutFor != Screen.Size;
        laidOutFor = Screen.Size;
        return hasChanged;
    }

    public void UpdateButtonsSizesAndPositions()
    {
        ButtonsSizeComputer.Instance.ComputeButtonsSize();
        ButtonsPositionsManager.Instance.DefineButtonsPositions();
    }

    public void UpdateButtonsSizesAndPositionsIfNeeded()
    {
        if (NeedToUpdateButtonsSizesAndPositions())
            UpdateButtonsSizesAndPositions();
    }

    private static bool IsAboutColors(ToolModeType mode) =>
        mode
            is ToolModeType.Paint
                or ToolModeType.CharacterPaint
                or ToolModeType.ColorGamePaint
                or ToolModeType.CreativeColorGamePaint
                or ToolModeType.CreativeColorGameSelect;

    // The positions wait for the first frame, when every manager exists.
    private void Load()
    {
        IsLoading = true;
        try
        {
            InstantiateAndFindButtons();
            ButtonsSizeComputer.Instance.ComputeButtonsSize();
            ShapesGenerator.Instance.Instantiate3DShapes();
        }
        finally
        {
            IsLoading = false;
        }
    }

    private void InstantiateAndFindButtons()
    {
        foreach (var (type, mode) in ToolModesManager.Instance.Toolmodes)
        {
            if (mode.ButtonName == FieldNames.NoButton || ButtonsLists.Buttons3D.Contains(mode.ButtonName))
                continue;
            Buttons[(int)type] = SceneFields.Find(mode.ButtonName)?.Get<UiButton>();
            Buttons2[(int)type] = SceneFields.Find(mode.ButtonName2)?.Get<UiButton>();
        }
    }
}
