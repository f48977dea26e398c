/*
 * Holds the materials, colours, icons and curves shared across the scene, with the methods that
 * put them on buttons, the creation's name and the resize handles. Materials and colours start
 * from the theme and can be replaced through their setters, whereas the icons are fixed. The icon
 * methods turn a flag or tool mode into one of these icons and assign it to an image declared with
 * the screens, so those images must be in place first. UpdateResizeButtonsColor picks one material
 * per handle from the current resize rules.
 */
namespace Corvane.App.Manager;

// The materials, icons and curves that the scene shares.
public sealed partial class InGameManagerMB
{
    /// <summary>
    /// Starts with the same look as StandardMaterial2 but is a separate object, so changing one
    /// leaves the other alone.
    /// </summary>
    public Material StandardMaterial { get; set; } = new() { Smoothness = 0.25f };
    public Material StandardMaterial2 { get; set; } = new() { Smoothness = 0.25f };
    public Material ShapesMaterial { get; set; } = new(Theme.Accent) { Smoothness = 0.25f };
    public Material SelectedShapesMaterial { get; set; } = new(Theme.Orange) { Smoothness = 0.25f };
    public Material SelectedFamilyShapesMaterial { get; set; } = new(Theme.Go) { Smoothness = 0.25f };
    /// <summary>
    /// Unlit, unlike the shape materials above, so its colour does not vary with the scene's
    /// lighting.
    /// </summary>
    public Material SelectedModelMaterial { get; set; } = Material.Unlit(Theme.Warning);
    /// <summary>
    /// Made by Overlay, which sets both IsUnlit and IsOverlay. Set3DUICenterPointColor swaps this
    /// one with WhiteOverlay.
    /// </summary>
    public Material BlackOverlay { get; set; } = Overlay(Theme.Ink);
    public Material WhiteOverlay { get; set; } = Overlay(Theme.Card);

    // The pieces left to paint, shown in red where they are: drawn over the model, those behind it seemed in front.
    public Material RedOverlay { get; set; } = Material.Unlit(Theme.Danger);
    public Material UserGuideOverlay { get; set; } = Overlay(Theme.Accent);
    public PhysicsMaterial BouncingMaterial { get; set; } = new(Bounce: 0.7f);

    /// <summary>
    /// Takes precedence over the side and axis materials below whenever a resize is to include the
    /// children.
    /// </summary>
    public Material ThreeDimensionsResizeMaterial { get; set; } = HandleBuilder.Paint(Theme.Accent);
    /// <summary>
    /// The two axis materials serve symmetrical resizing, when opposite handles move together and
    /// so share a colour.
    /// </summary>
    public Material HorizontalResizeMaterial { get; set; } = HandleBuilder.Paint(Theme.Danger);
    public Material VerticalResizeMaterial { get; set; } = HandleBuilder.Paint(Theme.Go);
    /// <summary>
    /// The four side materials tell the handles apart when each side is resized on its own.
    /// </summary>
    public Material LeftResizeMaterial { get; set; } = HandleBuilder.Paint(Theme.Pink);
    public Material RightResizeMaterial { get; set; } = HandleBuilder.Paint(Theme.Purple);
    public Material TopResizeMaterial { get; set; } = HandleBuilder.Paint(Theme.Teal);
    public Material BottomResizeMaterial { get; set; } = HandleBuilder.Paint(Theme.Orange);

    public Color LabelBGColor_Selected { get; set; } = Theme.Warning;
    public Color LabelBGColor_NotSelected { get; set; } = Theme.Card;
    public Color LabelOutlineColor_Selected { get; set; } = Theme.Ink;

    /// <summary>
    /// These icon properties have no setter and are worked out on each read, so a different icon
    /// means editing the property itself.
    /// </summary>
    public Icon CreateActionSprite => Icon.PlusThick;
    public Icon ShootActionSprite => Icon.Target;
    public Icon PaintActionSprite => Icon.Spray;
    public Icon EmbarkCameraSprite => Icon.Eye;
    public Icon DebarkCameraSprite => Icon.VideoOutline;
    public Icon PlaySprite => Icon.Play;
    public Icon StopSprite => Icon.Stop;
    public Icon GravitySprite => Icon.ArrowDownBoldCircle;
    public Icon FixSprite => Icon.Pin;
    public Icon NavigationModeSprite => Icon.Compass;
    public Icon MouseModeSprite => Icon.CursorDefault;
    public Icon CreateModeSprite => Icon.ShapePlus;
    public Icon DeleteModeSprite => Icon.Eraser;
    public Icon PaintModeSprite => Icon.Brush;
    public Icon SetParentModeSprite => Icon.LinkVariant;
    public Icon SpecificModelSprite => Icon.Shape;

    /// <summary>How much a drag moves an element, by its distance from the camera.</summary>
    public Curve ShiftDepthCoeffCurve { get; set; } = null!;

    /// <summary>How far a driver's head has swung back, by the progress of the swing.</summary>
    public Curve AccelerationRotationCurve1 { get; set; } = Curve.Smooth((0, 0), (0.35f, 0.75f), (1, 1));

    /// <summary>
    /// True gives the play icon and false the stop icon. It only chooses; SetPlayStopIcon also
    /// shows the result.
    /// </summary>
    public Icon GetPlayStopSprite(bool showPlaySprite) => showPlaySprite ? PlaySprite : StopSprite;

    /// <summary>
    /// True gives the gravity arrow, false the pin.
    /// </summary>
    public Icon GetPhysicsButtonSprite(bool showGravityIcon) => showGravityIcon ? GravitySprite : FixSprite;

    public void SetPlayStopIcon(bool showPlaySprite) => PlayStopAnimImage.Icon = GetPlayStopSprite(showPlaySprite);

    public void SetPhysicsButtonIcon(bool showGravityIcon) =>
        PhysicsButtonImage.Icon = GetPhysicsButtonSprite(showGravityIcon);

    /// <summary>
    /// True shows the eye, false the video camera. Only the picture changes here, not the camera's
    /// state.
    /// </summary>
    public void SetFollowinNotFollowingCameraImage(bool setEmbark) =>
        embarkDebarkImage.Icon = setEmbark ? EmbarkCameraSprite : DebarkCameraSprite;

    /// <summary>Shows on the action button what the current tool does when it fires.</summary>
    public void SetActionSprite()
    {
        var mode = ToolModesManager.Instance.CurrentToolModeType();
        // Null marks a mode with no icon of its own, which lets the code below log it and still
        // show something.
        Icon? icon = mode switch
        {
            ToolModeType.Paint
            or ToolModeType.CharacterPaint
            or ToolModeType.ColorGamePaint
            or ToolModeType.CreativeColorGamePaint => PaintActionSprite,
            ToolModeType.CreateElements or ToolModeType.CharacterCreate => CreateActionSprite,
            ToolModeType.Delete or ToolModeType.CharacterShoot => ShootActionSprite,
            _ => null,
        };
        if (icon is null)
            Log.Error("Not defined for toolmodeType: " + mode);
        // The button is never left without an icon: an unlisted mode such as Navigation is logged
        // as an error and gets the create icon.
        ActionButtonImage.Icon = icon ?? CreateActionSprite;
    }

    /// <summary>
    /// Groups the tools more coarsely than SetActionSprite does. A mode missing from the list gets
    /// the mouse cursor and no error, so a new tool that needs its own picture has to be added
    /// here.
    /// </summary>
    public void SetCurrentModeImage(ToolModeType toolModeType) =>
        CurrentModelImage.Icon = toolModeType switch
        {
            ToolModeType.CreateElements
            or ToolModeType.CharacterCreate
            or ToolModeType.CreateLine
            or ToolModeType.UpdateInCreateMode
            or ToolModeType.CreateMovingElements => CreateModeSprite,
            ToolModeType.Delete
            or ToolModeType.CharacterShoot
            or ToolModeType.ColorGamePaint
            or ToolModeType.CreativeColorGamePaint => DeleteModeSprite,
            ToolModeType.Paint or ToolModeType.CharacterPaint => PaintModeSprite,
            ToolModeType.SetParentElement or ToolModeType.AssignElementCategory => SetParentModeSprite,
            ToolModeType.Navigation => NavigationModeSprite,
            _ => MouseModeSprite,
        };

    /// <summary>Gives the creation's name words that suit the background, on a card that keeps them readable.</summary>
    public void SetCreationNameTextColor(Color color)
    {
        // The placeholder takes the same colour, so an empty name field reads as well as a filled
        // one.
        CreationName.Color = CreationNamePlaceholder.Color = color;
        // The card's colour is derived from the text colour, so the two must be set together.
        // Require expects a UiImage on the field's owner.
        GameSceneButtonsMB.CreationNameField.Owner.Require<UiImage>().Color = NameCard.Behind(color);
    }

    /// <summary>
    /// True paints the centre point with the white overlay, false with the black one.
    /// </summary>
    public void Set3DUICenterPointColor(bool useClear) =>
        ThreeDCenterMeshRenderer.Material = useClear ? WhiteOverlay : BlackOverlay;

    /// <summary>Gives one colour to the resize handles that move together.</summary>
    public void UpdateResizeButtonsColor(bool isSymetrical)
    {
        // Left and right share the horizontal material, bottom and top the vertical one. With the
        // starting colours, a symmetrical resize without children paints left and right in Danger;
        // otherwise left is Pink and right is Purple.
        Paint(LeftResizeMeshRenderers, LeftResizeMaterial, HorizontalResizeMaterial);
        Paint(RightResizeMeshRenderers, RightResizeMaterial, HorizontalResizeMaterial);
        Paint(BottomResizeMeshRenderers, BottomResizeMaterial, VerticalResizeMaterial);
        Paint(TopResizeMeshRenderers, TopResizeMaterial, VerticalResizeMaterial);

        void Paint(List<MeshView> handle, Material ofSide, Material ofAxis)
        {
            // The children test comes first and so wins over symmetry: when children are resized
            // too, all four sides get the same material whatever isSymetrical says.
            var material =
                ParentChildAccess.Instance.ShouldResizeChildren() ? ThreeDimensionsResizeMaterial
                : isSymetrical ? ofAxis
                : ofSide;
            // A handle may consist of several meshes, and an empty list is simply left alone.
            foreach (var part in handle)
                part.Material = material;
        }
    }

    /// <summary>
    /// IsUnlit and IsOverlay are set together here, so the overlays made through this method differ
    /// only in colour.
    /// </summary>
    private static Material Overlay(Color color) => new(color) { IsUnlit = true, IsOverlay = true };
}
