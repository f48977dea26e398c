/*
 * Holds the shape for new elements and controls the panel in which it is chosen. SetValue is the
 * central path: it stores a clone, recolours the buttons, updates the aiming preview, and can
 * change the selected elements too. Activation opens either the shapes or the inventory, and
 * deactivation hides the 3D shapes and notes the time for WasJustClosed. Reinit and
 * RestorePreviousValue go through SetValue so that the panel and the preview follow the value.
 */
namespace Corvane.Catalogue.Parameters.Values;

/// <summary>The shape of the next element.</summary>
public sealed class PrefabParameter : TParameter<PrefabParam>
{
    private const float JustClosedDuration = 0.1f;

    /// <summary>
    /// Static, because WasJustClosed is asked without an instance; OnParameterDeactivation sets it.
    /// </summary>
    private static float lastClosedTime;

    public PrefabParameter()
        : base(ParameterType.Prefab, SoundType3D.Prefab, new PrefabParam { PrefabType = PrefabType.Cube })
    {
        ButtonFieldName1 = "ShowPrefabsButtonR";
        ActionType = ActionType.ShowPrefabsButton;
        UseNavigation = true;
    }

    /// <summary>
    /// After a closing at 5.0 this is true at 5.05 and false at 5.2.
    /// </summary>
    public static bool WasJustClosed() => GameTime.Now - lastClosedTime < JustClosedDuration;

    public static void OpenPrefabsPanel() => ParametersManager.Instance.SetParameterToPrefab();

    public static void UpdateUI()
    {
        PrefabsManager.Instance.UncolorButtons();
        PrefabsManager.Instance.ColorCurrentButton(true);
        ParametersManager.Instance.ColorParametersButtons();
    }

    public void SetValue(PrefabParam prefabParam, bool updateSelectedElements)
    {
        // Callers pass in DefaultValue and SavedValue, which Value must not share. Replacing Value
        // with a clone also leaves the object that SaveCurrentValue stored as it was.
        Value = PrefabParamHelpers.Clone(prefabParam);
        var prefabType = Value.PrefabType;
        // Needs the new Value in place, as the shape is not passed along.
        UpdateUI();
        if (ConfigParameters.UseAimingObject)
            AimingObject.SetPrefab(prefabType);
        // A created model is never applied to the selected elements; it only becomes the shape for
        // new ones.
        if (updateSelectedElements && prefabType != PrefabType.CreatedModel)
            OnUpdateFactory.ExecuteAndSave(
                new OnPrefabChange(prefabType),
                new PrefabSetter(Value),
                Vector2.Zero,
                ActionCommandType.Prefab
            );
        // The line names the next shape only while the shapes are being chosen: a shape taken up again at a start, a
        // load or a placing would otherwise stand as the title of whatever tool is on.
        if (
            IsBeingChosen
            && !NewWorldItemsGeneratorMB.IsGeneratingNewWorld
            && !CurrentCharacterManager.Instance.IsACharacterBasedOnAllCheck()
        )
            UpdateTitle(prefabType);
        // The dominos game lays its dominos in shapes of its own; the creation keeps the one it was built with.
        if (!GamesManager.Instance.IsDominoGame)
            LastImportedModelSelector.PrefabType = prefabType;
    }

    public void UpdateTitle(PrefabType prefabType) => InfoManager.Instance.SetPrefabInfo();

    private static bool IsBeingChosen =>
        ParametersManager.Instance.IsCurrentParameterPrefab()
        && ParameterSelector.Instance.IsInUpdateParameterInCreateOrSelectedElementsMode;

    public static List<string> ToStringList(IEnumerable<PrefabType> prefabTypes) =>
        [.. prefabTypes.Select(prefabType => prefabType.ToString())];

    /// <summary>
    /// An indexed lookup, so the shape must have an entry in Shapes.
    /// </summary>
    public ActionType GetActionType(PrefabType prefabType) => PrefabsManager.Instance.Shapes[prefabType].ActionType;

    /// <summary>Whether the shapes suit the moment better than the inventory of models.</summary>
    public bool ShouldOpenShapes(PrefabType prefabType) =>
        SelectedElements.Instance.AnySelectedElements(false)
            ? SelectedElements.Instance.IsJustOneElementSelected()
            : prefabType != PrefabType.CreatedModel;

    public override List<string> GetSpecificButtons() => ["CloseInventoriesButton", "CloseShapesPanelButton"];

    public override void OnParameterActivation()
    {
        ButtonsManager.Instance.UpdateButtonsSizesAndPositions();
        var prefabType = ParametersValuesManager.Instance.GetCurrentPrefabType();
        UpdateTitle(prefabType);
        ScenesManager.Instance.SetArrivedFromInGame();
        // While a screenshot is taken, the title and the button layout are still updated, but no
        // panel opens.
        if (ScreenshotButtonsHandler.IsTakingScreenShot)
            return;
        // With a selection, only its size counts: one element opens the shapes, three open the
        // inventory. Without one, a cube opens the shapes and a created model the inventory.
        if (ShouldOpenShapes(prefabType))
            InventoryManager.Instance.ShowShapes();
        else
            InventoryManager.Instance.OpenInventoryOrShapes(false);
    }

    public override void OnParameterDeactivation()
    {
        base.OnParameterDeactivation();
        ScenesManager.Instance.Show3DShapes(false);
        lastClosedTime = GameTime.Now;
    }

    public override void Reinit()
    {
        SetValue(DefaultValue, updateSelectedElements: false);
        PrefabColorer.UpdatePrefabsColor();
    }

    public override void RestorePreviousValue() => SetValue(SavedValue, updateSelectedElements: false);
}
