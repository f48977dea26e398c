/*
 * Turns an image type into the scene's image for it: a table gives the object's name, SceneFields
 * finds the object, and a cache keeps the result for later calls.
 */
namespace Corvane.UI.InGame.Icons;

/// <summary>Finds the images whose icon tells a state.</summary>
public sealed class ButtonsIconsPreparer
{
    /// <summary>
    /// Two types may share a name and so one image: ApplyToChildren and HideOtherElements both lead
    /// to ApplyToChildrenSwitcher, where the last icon set wins.
    /// </summary>
    private static readonly Dictionary<ImageType, string> ImageNames = new()
    {
        [ImageType.SelectionType] = FieldNames.SelectionTypeSingleMultipleSwitcher,
        [ImageType.SelectionTypeCreativeMode] = FieldNames.SelectionTypeSingleMultipleSwitcherCreativeMode,
        [ImageType.SelectionLock] = FieldNames.SelectionLockSwitcher,
        [ImageType.SelectionLockForHelp] = nameof(ImageType.SelectionLockForHelp),
        [ImageType.SelectionMultipleFromColor] = FieldNames.SelectionMultipleFromColorSwitcher,
        [ImageType.NavigationSwitcher] = FieldNames.NavigationSwitcher,
        [ImageType.CreationSingleMultipleType] = FieldNames.CreationSingleOrMultipleTypeSwitcher,
        [ImageType.ApplyToChildren] = FieldNames.ApplyToChildrenSwitcher,
        [ImageType.HideOtherElements] = FieldNames.ApplyToChildrenSwitcher,
        [ImageType.PlayAnimation] = FieldNames.PlayPauseAnimationButton,
        [ImageType.StopResumeAgentsSwitcher] = FieldNames.StopResumeAgentsSwitcher,
        [ImageType.StartDominoReactionOrReset] = FieldNames.ReactionPlayStopButton,
        [ImageType.PrefabR] = FieldNames.ShowPrefabsButtonR,
        [ImageType.MouseMode] = FieldNames.MouseModeButtonB,
        [ImageType.Position3DIcon] = FieldNames.PositionViewButton,
        [ImageType.Resize3DIcon] = FieldNames.ResizeViewButton,
        [ImageType.Rotate3DIcon] = FieldNames.RotateViewButton,
        [ImageType.OpenSave] = FieldNames.OpenAsSaveAsButton,
        [ImageType.RightHand] = "RightThumbIcon",
        [ImageType.LeftHand] = "LeftThumbIcon",
        [ImageType.Finger1] = nameof(ImageType.Finger1),
    };

    /// <summary>
    /// Holds failed searches too, as null. A type asked for before its object exists therefore
    /// stays without an image for the life of this preparer.
    /// </summary>
    private readonly Dictionary<ImageType, UiImage?> images = [];

    /// <summary>Null for the image of a game that this build does not hold.</summary>
    public UiImage? GetImage(ImageType imageType)
    {
        if (images.TryGetValue(imageType, out var image))
            return image;
        // A type missing from the table throws, unlike an object missing from the scene, which
        // gives null; a new image type needs its entry above first.
        if (!ImageNames.TryGetValue(imageType, out var name))
            throw new KeyNotFoundException($"images does not ContainsKey {imageType}");
        // A button's own symbol is preferred, so that the icon changes and not the button's
        // background; an object without one gives its UiImage.
        var owner = SceneFields.Find(name);
        return images[imageType] = owner?.Get<UiButton>()?.Symbol ?? owner?.Get<UiImage>();
    }
}
