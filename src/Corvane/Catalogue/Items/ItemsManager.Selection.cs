namespace Corvane.Catalogue.Items;

public sealed partial class ItemsManager
{
    /// <summary>Makes the player's character the driver of the vehicle.</summary>
    public static void InitDriverItem(VehicleManager vehicleManager)
    {
        if (Instance.GetCurrentCharacterItem() is not { } driver)
        {
            Log.Error("Unexpected null driverItem");
            vehicleManager.SetDriverItem(null);
            return;
        }
        driver.VehicleEnterCharacterToSeatMover.SetIsSeatingForDrivingAVehicle(true);
        driver.SetVehicleManager(vehicleManager);
    }

    public Item? GetCurrentCharacterItem() =>
        CurrentCharacterManager.Instance.CurrentCharacterMainElement is { } element
        && GetItem(true, element, out var item)
            ? item
            : null;

    public Item? GetItemFromSelectedElement() =>
        GetSelectedTop(stopAtTopCategories: true) is { } top ? GetItem(top.Id) : null;

    /// <summary>Whether the selection stands for an item, without the error of looking it up.</summary>
    public bool IsAnItemSelected() => GetSelectedTop(stopAtTopCategories: true) is { } top && ExistItem(top.Id);

    public Item? GetOrCreateItemIfDoesNotExistFromSelectedElement()
    {
        if (SelectedElements.Instance.GetFirstSelectedElement() is null)
        {
            Log.Error("No selected element");
            return null;
        }
        return GetSelectedTop(stopAtTopCategories: true) is { } top
            ? Find(top.Id) ?? CreateAndAddItem(top.Id, null)
            : null;
    }

    public void ClearDestinationOfSelectedElement()
    {
        if (GetSelectedTop(stopAtTopCategories: false) is { } top)
            UpdateClearSpeedAndDestination(top);
    }

    public void UpdateSelectedItemName(string itemName) =>
        EditSelectedItem(item => item.Name = itemName, "Unexpected null item");

    public void UpdateSelectedItemGender(Gender gender) =>
        EditSelectedItem(item => item.Gender = gender, "Cannot update Item Gender, because no selected item");

    public void UpdateSelectedItemAge(int age) =>
        EditSelectedItem(item => item.Age = age, "Cannot update Item Age, because no selected item");

    /// <summary>The element under which the model of that top element has its item, if it has one.</summary>
    /// <remarks>
    /// A figure of the player's, which stops the look-up of its top with its category, walks in a box of its own, and
    /// the box has the model's item: the one that its agent follows, and that is saved.
    /// </remarks>
    public GeneratedElement ItemHolder(GeneratedElement top) =>
        ParentElementHelper.OwnBox(top) is { } box && Find(box.Id) is not null ? box : top;

    private GeneratedElement? GetSelectedTop(bool stopAtTopCategories) =>
        SelectedElements.Instance.GetFirstSelectedElement() is { } element
        && element.GetTopParentElement(stopAtTopCategories, out var top, true)
            ? ItemHolder(top)
            : null;

    private void EditSelectedItem(Action<Item> edit, string error)
    {
        if (GetItemFromSelectedElement() is { } item)
            edit(item);
        else
            Log.Error(error);
    }
}
