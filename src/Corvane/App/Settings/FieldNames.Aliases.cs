/*
 * Ties the constants used in code to the exact strings of scene objects and resource paths. The
 * compiler checks the constant names but not the strings, so renaming an object in the scene means
 * changing its string here too, and a mismatch can show only at run time, when the object is
 * looked up.
 */
namespace Corvane.App.Settings;

// Objects whose name in the scene differs from the name that the code knows them by.
public static partial class FieldNames
{
    /// <summary>
    /// This one and the next are resource paths, not objects in the scene.
    /// </summary>
    public const string ModelsPathInResources = "Creations/Models";
    public const string AnimationsPathInResources = "Animations/Animations";
    public const string Three3DWorld = "3D World";
    public const string Three3DHelpers = "3D Helpers";
    public const string UI_3D = "3D UI";
    public const string TerrainGround = "Terrain";
    public const string QuadGround = "GridGroundMaterial";
    /// <summary>
    /// A C# identifier cannot begin with a digit, so the constant cannot be spelled like the
    /// object.
    /// </summary>
    public const string ThreeDButtonsCenter = "3DButtonsCenter";
    /// <summary>
    /// For these arrows and lines the 3D in the constant is missing from the object's name, so
    /// nameof would not give a usable name.
    /// </summary>
    public const string LeftResize3DArrow = "LeftResizeArrow";
    public const string RightResize3DArrow = "RightResizeArrow";
    public const string UpResize3DArrow = "UpResizeArrow";
    public const string DownResize3DArrow = "DownResizeArrow";
    public const string LeftResize3DLine = "LeftResizeLine";
    public const string RightResize3DLine = "RightResizeLine";
    public const string UpResize3DLine = "UpResizeLine";
    public const string DownResize3DLine = "DownResizeLine";
    public const string TitlePanel = "InfoText_P";
    public const string TitlePanel2 = "InfoText_L";
    public const string ReactionPlayStopButtonImage = "PlayStopButtonImage";
    public const string Set360DegreesRotationModeButton = "Set360DegreesRotationAnimationModeButton";
    public const string SetWingsButton = "SetWingsRotationAnimationModeButton";
    public const string SetDoorModeButton = "SetDoorRotationAnimationModeButton";
    public const string HelpButtonL = "HelpButtonBottomLeft";
    public const string SetCurrentTerrainModeButtonR = "SetTerrainEditingModeButtonR";
    public const string PaintButtonB = "PaintModeButtonB";
    public const string PaintButtonR = "PaintModeButtonR";
    public const string SetAssignElementCategoryModeSwitcher = "AssignElementCategoryModeButton";
    public const string TerrainHeightInputField = "TerrainHeightInputFieldBG";
    public const string TopLeftInfoText = "TopLeftInfoTextPanel";
    public const string SelectionTypeSingleMultipleSwitcher = "SelectionTypeSwitcher";
    public const string SelectionTypeSingleMultipleSwitcherCreativeMode = "SelectionTypeSwitcherCreativeMode";
    public const string CreationSingleOrMultipleTypeSwitcher = "CreationMultipleSwitcher";
    /// <summary>
    /// The leading 33 belongs to the string; without it the string would name a different object.
    /// </summary>
    public const string ExportModelButton = "33ExportModelButton";
    public const string ImportModelButton = "InventorySelectImport";
    public const string TargetGO = "Target";
    public const string OpenModel = "ImportShapeButton";
    public const string ModelButton = "FileItem2";
    public const string LoadPreviousCreation = "LoadPreviousCreationButton";
    /// <summary>
    /// The 2 at the end is part of the object's name, though the constant lacks it.
    /// </summary>
    public const string CreationNameInputField = "CreationNameInputField2";
    public const string GyroscopeToggle = "UseGyroscopeToggle";
    public const string LeftRightSteeringJoystick = "LeftRightSteeringJoystick";
}
