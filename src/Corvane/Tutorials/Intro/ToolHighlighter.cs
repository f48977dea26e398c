/*
 * Makes the buttons of the current introduction step pulse and later restores their size. On each
 * beat of the timer in IntroSmootherMB, ToolHighlighter takes the step's field names from
 * IntroFieldsGetter, drops those that ToolHighlightSkiper finds already dealt with, and pulses the
 * rest. Because the skip rules are asked again on each beat, a button stops pulsing once the
 * player is where it leads, and starts again if the player goes back.
 */
namespace Corvane.Tutorials.Intro;

/// <summary>Makes the buttons of the current step of the introduction pulse, so that the child sees where to press.</summary>
public static class ToolHighlighter
{
    /// <summary>
    /// These pulse on every beat, the others on every second one. With a beat of one second,
    /// PaintButtonR pulses each second and JumpButton every two.
    /// </summary>
    private static readonly string[] ToolsThatShouldAlwaysHighlight =
    [
        FieldNames.ShowInventoryButton,
        FieldNames.CreateElementThenEditButtonR,
        FieldNames.DeleteModeButtonR,
        FieldNames.PaintButtonR,
    ];

    /// <summary>
    /// Alternates between 1 and 0, starting with 1 on the first call. It is shared by all steps and
    /// not reset between them, so a new step can begin on either beat.
    /// </summary>
    private static int _count;

    public static void HighlightCurrentToolFields()
    {
        var fields = IntroFieldsGetter.GetCurrentToolsFieldnames();
        _count = (_count + 1) % 2;
        foreach (var field in fields)
        {
            // A name with no field in the scene, or whose field has no UiRect, is passed over
            // without an error.
            if (SceneFields.Find(field)?.Get<UiRect>() is not { } rect || ToolHighlightSkiper.SkipHighlighting(field))
                continue;
            if (!ToolsThatShouldAlwaysHighlight.Contains(field) && _count != 1)
                continue;
            // Caught for each button, so that one failing does not keep the rest of the list from
            // pulsing.
            try
            {
                RectTransformHelpers.HighLightButton(rect);
            }
            catch (Exception exception)
            {
                Log.Error($"exception: {exception.Message}");
            }
        }
    }
}

/// <summary>The buttons that pulse during each step of the introduction.</summary>
public static class IntroFieldsGetter
{
    public static List<string> GetCurrentToolsFieldnames()
    {
        // The same number serves as row of the lock table and as UnlockAction, so both must keep
        // the same order.
        int step = ToolsUnlocker.Instance.UnlockedFieldIndex;
        var lists = LockedToolsDefiner.GetLists();
        if (step < 0 || step >= lists.Count)
        {
            Log.Error($"Out of range. _unlockedFieldIndex {step}");
            return [FieldNames.NoButton];
        }
        if (lists[step].Count == 0)
        {
            Log.Error($"Nothing found in list. _unlockedFieldIndex {step}");
            return [FieldNames.NoButton];
        }
        // Only the main field of the row is taken: for the joystick's row that is
        // LeftJoystickVisual, and MenuButton does not pulse. The list is a new one, so adding to
        // it leaves the lock table unchanged.
        List<string> fields = [lists[step][0]];
        fields.AddRange(
            (UnlockAction)step switch
            {
                UnlockAction.PaintMode or UnlockAction.DeleteMode or UnlockAction.CreateMode =>
                [
                    FieldNames.CurrentModeButton,
                ],
                UnlockAction.PositionTheCreateModeCrosshair or UnlockAction.CreateButton =>
                [
                    FieldNames.CurrentModeButton,
                    FieldNames.CreateElementThenEditButtonR,
                ],
                UnlockAction.CreateAModel =>
                [
                    FieldNames.CurrentModeButton,
                    FieldNames.CreateElementThenEditButtonR,
                    FieldNames.CreateElementButton,
                    FieldNames.ShowPrefabsButtonR,
                    FieldNames.ShowInventoryButton,
                ],
                UnlockAction.CollectAModel or UnlockAction.SelectAModel =>
                [
                    FieldNames.ShowPrefabsButtonR,
                    FieldNames.ShowInventoryButton,
                ],
                _ => [],
            }
        );
        return fields;
    }
}

/// <summary>A button does not pulse while the player is already where it leads.</summary>
public static class ToolHighlightSkiper
{
    private static ToolModeTester Modes => ToolModeTester.Instance;
    private static UnlockAction Step => (UnlockAction)ToolsUnlocker.Instance.UnlockedFieldIndex;
    private static bool NextIsAModel => ParametersValuesManager.Instance.IsModel;

    /// <summary>
    /// True means no pulse. During CreateAModel the choice turns on what will be created next:
    /// while it is not a model, the shapes and inventory buttons may pulse and the create button
    /// may not; once it is a model, this is reversed. A field without a rule here is not held back.
    /// </summary>
    public static bool SkipHighlighting(string fieldName) =>
        fieldName switch
        {
            FieldNames.ColorParameterButtonR => ScenesManager
                .Instance
                .InGameManagerMB
                .ColorPickerPanel
                .IsActiveInHierarchy,
            FieldNames.CreateElementThenEditButtonR => Modes.IsInCreateOrCharacterCreateMode(),
            FieldNames.PaintButtonR => Modes.IsInPaintOrCharacterPaintMode(),
            FieldNames.DeleteModeButtonR => Modes.IsInDeleteOrCharacterShootMode(),
            FieldNames.CurrentModeButton => SkipCurrentModeButton(),
            FieldNames.ShowPrefabsButtonR => Step == UnlockAction.CreateAModel
                ? NextIsAModel
                : InventoryManager.Instance.IsPrefabsPanelDisplayed(),
            FieldNames.ShowInventoryButton => Step == UnlockAction.CreateAModel && NextIsAModel,
            FieldNames.CreateElementButton => Step == UnlockAction.CreateAModel && !NextIsAModel,
            _ => false,
        };

    /// <summary>
    /// An open modes panel comes first, whatever the step. Otherwise the button rests once the
    /// player is in the mode the step asks for; in steps that ask for none it may pulse.
    /// </summary>
    private static bool SkipCurrentModeButton() =>
        InGameUIHandler.Instance.IsVisibleModesPanel()
        || Step switch
        {
            UnlockAction.PaintMode => Modes.IsInPaintOrCharacterPaintMode(),
            UnlockAction.DeleteMode => Modes.IsInDeleteOrCharacterShootMode(),
            UnlockAction.CreateMode
            or UnlockAction.PositionTheCreateModeCrosshair
            or UnlockAction.CreateButton
            or UnlockAction.CreateAModel => Modes.IsInCreateOrCharacterCreateMode(),
            _ => false,
        };
}

/// <summary>Puts the pulsing buttons back to their size.</summary>
public sealed class IntroFieldsSizeReseter
{
    /// <summary>
    /// Must cover each name IntroFieldsGetter can return, or a button could keep its pulsed size.
    /// The extra buttons it adds are each first in some row, except CurrentModeButton, which is
    /// therefore named here; a new extra that leads no row needs the same.
    /// </summary>
    private readonly List<string> _fieldsToReset =
    [
        .. LockedToolsDefiner.GetLists().Select(list => list[0]),
        FieldNames.CurrentModeButton,
    ];

    public static IntroFieldsSizeReseter Instance => field ??= new();

    public void ResetFieldsSizes()
    {
        foreach (var field in _fieldsToReset)
            if (SceneFields.Find(field)?.Get<UiRect>() is { } rect)
                RectTransformHelpers.ResetHighLighting(rect);
    }
}
