/*
 * Translates states into icons: the methods choose a sprite from a flag, and nearly all pass it to
 * SetImage, which asks the preparer for the image and replaces its icon. Nothing here remembers a
 * state, so callers must call again whenever it changes.
 */
namespace Corvane.UI.InGame.Icons;

/// <summary>Puts on each switch the icon of its state.</summary>
public sealed class ButtonsIconsSetter(ButtonsIconsPreparer images)
{
    /// <summary>
    /// Does nothing where the image is null, as for a game that the build does not hold; the sprite
    /// is then not even converted. An image type without a name in the preparer's table still
    /// throws.
    /// </summary>
    public void SetImage(ImageType imageType, SpriteType spriteType) =>
        images.GetImage(imageType)?.Icon = spriteType.ToIcon();

    public void SetNavigationIcon(bool isMoveNavigation) =>
        SetImage(
            ImageType.NavigationSwitcher,
            isMoveNavigation ? SpriteType.MoveNavigation : SpriteType.EditNavigation
        );

    public void SetPositionIcon(bool isGlobal) =>
        SetImage(ImageType.Position3DIcon, isGlobal ? SpriteType.Position3DGlobal : SpriteType.Position3DLocal);

    public void SetResizeIcon(bool isSymetrical) =>
        SetImage(ImageType.Resize3DIcon, isSymetrical ? SpriteType.Resize3DSymetrical : SpriteType.Resize3DAsymetrical);

    public void SetRotateIcon(bool isGlobal) =>
        SetImage(ImageType.Rotate3DIcon, isGlobal ? SpriteType.RotateGlobal : SpriteType.RotateLocal);

    public void SetOpenSaveIcon(bool isOpen) =>
        SetImage(ImageType.OpenSave, isOpen ? SpriteType.FileOpenIcon : SpriteType.FileSaveIcon);

    /// <summary>
    /// The lock is drawn in two places, the switch and its copy for the help, and both must get the
    /// same sprite or they would contradict each other.
    /// </summary>
    public void SetSelectionLockIcon(bool isLocked)
    {
        var sprite = isLocked ? SpriteType.SelectionLocked : SpriteType.SelectionUnlocked;
        SetImage(ImageType.SelectionLock, sprite);
        SetImage(ImageType.SelectionLockForHelp, sprite);
    }

    /// <summary>
    /// Both the usual switch and the creative mode's one are set, whichever is showing, so that
    /// neither is out of date when it appears.
    /// </summary>
    public void SetSelectionTypeIcon(bool isSimple)
    {
        var sprite = isSimple ? SpriteType.SelectionSimple : SpriteType.SelectionMultiple;
        SetImage(ImageType.SelectionType, sprite);
        SetImage(ImageType.SelectionTypeCreativeMode, sprite);
    }

    public void SetMultipleSelectionFromColorIcon(bool on) =>
        SetImage(
            ImageType.SelectionMultipleFromColor,
            on ? SpriteType.SelectionMultipleFromColorOn : SpriteType.SelectionMultipleFromColorOff
        );

    public void SetApplyToChildren(bool applyToChildren) =>
        SetImage(
            ImageType.ApplyToChildren,
            applyToChildren ? SpriteType.ApplyToChildren : SpriteType.NotApplyToChildren
        );

    public void SetCreationSingleOrMultipleIcon(bool isSimple) =>
        SetImage(
            ImageType.CreationSingleMultipleType,
            isSimple ? SpriteType.CreationSimple : SpriteType.CreationMultiple
        );

    /// <summary>
    /// True gives the play icon and false the stop icon, whereas the agents' and animation buttons
    /// below use pause for false.
    /// </summary>
    public void SetStartStopDominosModeButtonIcon(bool showPlayIcon) =>
        SetImage(ImageType.StartDominoReactionOrReset, showPlayIcon ? SpriteType.PlayIcon : SpriteType.StopPlayIcon);

    public void SetPlayPauseAgentsIcon(bool showPlayIcon) =>
        SetImage(ImageType.StopResumeAgentsSwitcher, showPlayIcon ? SpriteType.PlayIcon : SpriteType.PauseIcon);

    public void SetPlayAnimationIcon(bool startPlayIcon) =>
        SetImage(ImageType.PlayAnimation, startPlayIcon ? SpriteType.PlayIcon : SpriteType.PauseIcon);

    /// <summary>
    /// Takes the sprite itself rather than a flag, and the flag picks the hand: true changes
    /// RightThumbIcon, false LeftThumbIcon.
    /// </summary>
    public void SetHandIcon(SpriteType spriteType, bool isRightThumb) =>
        SetImage(isRightThumb ? ImageType.RightHand : ImageType.LeftHand, spriteType);

    public void SetFinger1Icon(bool isPinch) =>
        SetImage(ImageType.Finger1, isPinch ? SpriteType.PinchThumb : SpriteType.PanIndex);

    /// <summary>The screen has no snap switch, so there is no icon to change.</summary>
    public void SetSnapIcon(bool isSnapOn) { }

    /// <summary>
    /// The caller names the image, which must be a type that the preparer knows, or the lookup
    /// throws.
    /// </summary>
    public void SetSnapIconSingle(ImageType imageType, bool isSnapOn) =>
        SetImage(imageType, isSnapOn ? SpriteType.SnapOn : SpriteType.SnapOff);

    /// <summary>
    /// Goes round SetImage, since this picture is a texture held by the game manager and not an
    /// icon found by image type. It copies what CreateModelPrefab.Sprite holds now, so call it
    /// after that changes.
    /// </summary>
    public void SetSpecificModelPrefabImage() =>
        ScenesManager.Instance.InGameManagerMB.SpecificModelImage.Texture = CreateModelPrefab.Sprite;
}
