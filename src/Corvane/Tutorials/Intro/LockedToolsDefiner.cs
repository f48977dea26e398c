namespace Corvane.Tutorials.Intro;

/// <summary>Which fields each step of the introduction brings; the first of a step's fields is its main one.</summary>
public static class LockedToolsDefiner
{
    private static readonly string[][] Lists =
    [
        [FieldNames.NoButton],
        [FieldNames.LeftJoystickVisual, FieldNames.LeftJoystick, FieldNames.MenuButton],
        [FieldNames.JumpButton],
        [FieldNames.NoButton],
        [
            FieldNames.PaintButtonR,
            FieldNames.CurrentModeButton,
            FieldNames.MouseModeButtonR,
            FieldNames.InfoHelpFieldBG_L,
            FieldNames.InfoHelpFieldBG_P,
        ],
        [FieldNames.ColorParameterButtonR],
        [FieldNames.DeleteModeButtonR],
        [FieldNames.CreateElementThenEditButtonR],
        [FieldNames.NoButton],
        [FieldNames.CreateElementButton],
        [FieldNames.ShowPrefabsButtonR],
        [FieldNames.ShowInventoryButton],
        [FieldNames.NoButton],
        [FieldNames.NoButton, FieldNames.HeadersButtonsPanel, FieldNames.SubCategoriesPanel],
        [FieldNames.UndoPanel, FieldNames.MoreActionsButton, FieldNames.UserCreationsPanel],
    ];

    public static IReadOnlyList<IReadOnlyList<string>> GetLists() => Lists;
}

/// <summary>Turns the lock table into the step of each field.</summary>
public static class IntroToolsDictionaryInitializer
{
    /// <summary>A field named in several lists takes the last one's step.</summary>
    public static Dictionary<string, int> InitFieldsDictionary(out int nbFields)
    {
        var lists = LockedToolsDefiner.GetLists();
        var dictionary = new Dictionary<string, int>();
        for (int _i = 0; _i < lists.Count; _i++)
            foreach (var field in lists[_i])
                dictionary[field] = _i;
        nbFields = lists.Count;
        return dictionary;
    }
}
