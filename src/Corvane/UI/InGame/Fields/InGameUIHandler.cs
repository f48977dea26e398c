/*
 * Registers the game screen's fields by name in two tables and offers lookups and direct switches
 * on them. The constructor fills UIelements, which the display chain governs, and
 * UIelementsOtherFields, which DisplayOther switches without asking the rules. Lookups treat an
 * unknown name differently: GetFieldGameObject logs and returns false, while GetButtonGO,
 * IsVisible and DisplayOther throw.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.UI.InGame.Fields;

/// <summary>Holds the game screen's fields by name, and shows those that suit the moment.</summary>
public sealed partial class InGameUIHandler
{
    private readonly HashSet<string> sentWarnings = [];
    private SceneObject? firstModelButtonGO;

    private InGameUIHandler()
    {
        // Comes before the lookups, so that they run with these panels switched on.
        ShowInventoriesAndPrefabsGOs();
        // An optional field may have no scene object but still gets an entry, so finding a key
        // does not prove that its gameObject is there; callers have to test for null.
        foreach (var name in UIFieldsNames.GetAllButtonsFieldNames())
            UIelements[name] = new(OptionalFields.Contains(name) ? SceneFields.Find(name) : SceneFields.Expect(name));
        if (Constants.UseTerrainTools)
            UIelements[FieldNames.SetCurrentTerrainModeButtonR] = new(
                SceneFields.Expect(FieldNames.SetCurrentTerrainModeButtonR)
            );
        foreach (var name in UIFieldsNames.GetAllOtherUIComponentsFieldNames())
            UIelementsOtherFields[name] = SceneFields.Expect(name);
        // Has to follow the loop above, because DisplayOther throws for a name that is not yet in
        // its table.
        DisplaySamplePic(false);
    }

    /// <summary>
    /// Built at first use, when ScenesManager must already have its InGameManagerMB. The instance
    /// is stored only after the constructor returns, so code run by the constructor must not ask
    /// for Instance, or it would start a second construction.
    /// </summary>
    public static InGameUIHandler Instance => field ??= new();

    public OrderedDictionary<string, ButtonData> UIelements { get; } = [];
    public Dictionary<string, SceneObject?> UIelementsOtherFields { get; } = [];
    public LightsSettingsMB LightsSettingsMB
    {
        get => field ??= SceneParts.Get<LightsSettingsMB>();
        set;
    }

    private static InGameManagerMB Manager => ScenesManager.Instance.InGameManagerMB;
    private SceneObject TargetGO => field ??= SceneFields.Expect(FieldNames.TargetGO)!;
    private TutoHelpMB Help => field ??= SceneParts.Get<TutoHelpMB>();

    public bool GetFieldGameObject(string fieldName, [NotNullWhen(true)] out SceneObject? fieldGameObject)
    {
        // NoButton stands for no field at all, so it gives false without a warning.
        if (!UIelements.TryGetValue(fieldName, out var data) && fieldName != FieldNames.NoButton)
            WarnOnce("key not found: ", fieldName);
        fieldGameObject = data?.gameObject;
        return fieldGameObject is not null;
    }

    public UiButton? GetButton(string fieldName) =>
        GetFieldGameObject(fieldName, out var found) ? found.Get<UiButton>() : null;

    /// <summary>
    /// UIelements wins when both tables know the name. A name whose entries hold no scene object
    /// throws just as an unknown one does.
    /// </summary>
    public SceneObject GetButtonGO(string fieldName) =>
        UIelements.GetValueOrDefault(fieldName)?.gameObject
        ?? UIelementsOtherFields.GetValueOrDefault(fieldName)
        ?? throw new KeyNotFoundException($"fieldName {fieldName} not found");

    public Transform GetButtonTransform(string fieldName) => GetButtonGO(fieldName).Transform;

    /// <summary>The field's own switch, whatever its parents do.</summary>
    public bool IsVisible(string fieldName) => UIelements[fieldName].gameObject is { IsActive: true };

    public float TimeToStopToDisplayButton(string fieldName) => UIelements[fieldName].timeToStopToDisplayButton;

    /// <summary>Shows or hides a field without asking any rule.</summary>
    public void ForceDisplay(string fieldName, bool isVisible) =>
        UIelements[fieldName].gameObject?.SetActive(isVisible);

    public void DisplayOther(string fieldName, bool shouldBeDisplayed)
    {
        if (!UIelementsOtherFields.TryGetValue(fieldName, out var other))
            throw new KeyNotFoundException($"{fieldName} not found in UIelementsOtherFields");
        other?.SetActive(shouldBeDisplayed);
    }

    public void DisplaySamplePic(bool isDisplayed) => DisplayOther(FieldNames.ScreenShotSamplePicture, isDisplayed);

    /// <summary>
    /// Does nothing when the field is missing or has no UiButton.
    /// </summary>
    public void SetButtonColor(string buttonName, Color color) => GetButton(buttonName)?.Face.Color = color;

    public void SaveFirstModelButton(SceneObject buttonGO) => firstModelButtonGO = buttonGO;

    public void ShowInventoriesAndPrefabsGOs()
    {
        SceneObject?[] panels =
        [
            Manager.InventoryPanel,
            Manager.InventoriesPanel,
            Manager.PrefabsPanel,
            Manager.PrefabsPanelInner1,
            Manager.PrefabsPanelInner2,
        ];
        foreach (var panel in panels)
            panel?.SetActive(true);
    }

    private void WarnOnce(string text, string fieldName)
    {
        // The text alone is the key, without the field name: once "key not found: " has been
        // logged for one field, the same text stays silent for others.
        if (sentWarnings.Add(text))
            Log.Error($"{text}'{fieldName}'");
    }
}
