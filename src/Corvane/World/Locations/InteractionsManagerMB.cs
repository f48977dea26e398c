/*
 * Runs the panel of a tapped building for the current character. SelectBuilding stores the
 * building's id, and later renames and role changes act on that id until another building is
 * tapped. The role buttons are then marked by comparing it with the character's own locations.
 */
namespace Corvane.World.Locations;

/// <summary>The panel of a tapped building: its name, and what it is to the current character.</summary>
public sealed class InteractionsManagerMB : BaseBehaviour
{
    private int topElementId = -1;

    public UiInputField LocationNameInputField { get; set; } = null!;
    public SceneObject LocationNameGO { get; set; } = null!;
    public Dictionary<LocationType, UiButton> RoleButtons { get; } = [];

    public void SelectBuilding(int buildingTopElementId)
    {
        // Stored first, because the name lookup and the button marking both use it.
        topElementId = buildingTopElementId;
        // For a building without a name, this lookup also tries to register it under the default
        // name.
        SetLocationNameInField(LocationsManager.Instance.GetTouchedLocationName(topElementId));
        LocationNameGO.SetActive(true);
        UpdateButtonsColors();
    }

    public void HideLocationNameAndActions() => LocationNameGO.SetActive(false);

    // Silently: the name of a house that was just placed must not rename the one last tapped.
    public void SetLocationNameInField(string locationName) => LocationNameInputField.SetSilently(locationName);

    public void OnLocationNameUpdated(string locationName)
    {
        LocationsManager.Instance.UpdateLocationName(topElementId, locationName);
        DataSaver.Instance.SomethingHasChanged();
    }

    public void SetLocation(LocationType locationType)
    {
        SoundsController.Instance.PlayClickSound();
        if (CurrentCharacterManager.Instance.GetCurrentItem() is not { } character)
        {
            Log.Error("Unexpected null currentItem");
            return;
        }
        // Switching means a second tap undoes the first: if building 12 is already the home,
        // pressing Home on it leaves the character without one.
        character.Locations.SetLocation(locationType, topElementId, maySwitch: true);
        DataSaver.Instance.SomethingHasChanged();
        UpdateButtonsColors();
    }

    private void UpdateButtonsColors()
    {
        if (CurrentCharacterManager.Instance.GetCurrentItem() is not { } character)
        {
            Log.Error("Unexpected null currentCharacterItem");
            return;
        }
        // A building may hold several roles at once, so more than one button can be selected.
        foreach (var (role, button) in RoleButtons)
            button.IsSelected = character.Locations.GetLocationId(role) == topElementId;
    }
}
