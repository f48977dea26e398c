namespace Corvane.Model.Picking;

/// <summary>Lets the selection ride with the camera, and drops it again.</summary>
public sealed class BringDropSwitcher
{
    private readonly List<GeneratedElement> grabbedElements = [];

    public static BringDropSwitcher Instance => field ??= new();

    public void EmbarkSelectedElementsOnCamera()
    {
        NavigationSwitcher.Instance.SetCharacterNavigation();
        grabbedElements.AddRange(SelectedElements.Instance.GetActiveSelectedElements());
        foreach (var element in grabbedElements)
            element.GameObject1.Transform.SetParent(CameraHelper.Instance.GetMainCameraTransform());
        InfoManager.Instance.SetItemGrabbedInfo();
    }

    public void DropItems()
    {
        if (grabbedElements.Count == 0)
            return;
        // Back under its own parent, or a carried child would be saved relative to the wrong thing.
        foreach (var element in grabbedElements.Where(element => element.Set is not null))
            element.ParentGroup.UpdateParentTransformAndResetFromCurrentTransform();
        Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(true);
        InfoManager.Instance.SetItemDroppedInfo();
        grabbedElements.Clear();
    }

    public void Release() => DropItems();
}
