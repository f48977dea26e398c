/*
 * Paints in two ways: a short click runs ColorOnTouchExecutor, and the action button fires a paint
 * bullet through ShooterManager. Activation checks access, settles the colour, lets the base class
 * activate, and then refreshes the parameter buttons, the colour picker and the action sprite.
 * CharacterPaintMode reuses all of this under its own mode type.
 */
namespace Corvane.ToolModes.Guns;

/// <summary>A click shoots paint.</summary>
public class PaintMode : ToolMode
{
    public PaintMode(ToolModeType toolModeType = ToolModeType.Paint)
        : base(toolModeType, "PaintModeButtonB", ActionType.PaintButton) => ButtonName2 = "PaintModeButtonR";

    /// <summary>Whether the colour button should also switch to painting.</summary>
    public static bool ShouldSetPaintMode() =>
        ToolModeTester.Instance.CurrentToolModeType() switch
        {
            ToolModeType.Delete
            or ToolModeType.CharacterShoot
            or ToolModeType.Navigation
            or ToolModeType.NavElementByClick => true,
            ToolModeType.MouseSelection => !SelectedElements.Instance.AnySelectedElements(false),
            _ => false,
        };

    public override void ActionButtonExecutor() => ShooterManager.Instance.ShootBulletForPaint();

    public override List<string> GetSpecificButtons() =>
        [
            "ColorParameterButtonR",
            "SelectionMultipleFromColorSwitcher",
            .. ButtonsLists.ModesWithPanelAndNavigation,
            .. InfoBar,
        ];

    protected override void DefineSpecificTouchs() => Handlers.SetShortClickExecutor(new ColorOnTouchExecutor());

    protected override void OnModeActivatedSpecific()
    {
        // Runs first, so a check that throws leaves the colour settings and the base activation
        // untouched.
        GamesChecker.CheckAccessToPaint();

        // Selecting an element picks up its colour, and that is the one to paint with.
        if (CommandsManager.Instance.IsLastCommandASelect())
            ParameterSetter.DeactivateRandomColor();
        base.OnModeActivatedSpecific();
        // Holds for the plain paint tool only: a subclass that passes another type, such as
        // CharacterPaint, goes on without this deselecting start.
        if (ToolModeType == ToolModeType.Paint)
            InitiateMode(deselect: true);
        ParametersManager.Instance.DiscolorParametersButtons();
        ColorPickerOpenerCloser.Instance.ReopenIfJustClosed();
        Game.SetActionSprite();
    }

    protected override void OnModeDeactivatedSpecific()
    {
        base.OnModeDeactivatedSpecific();
        ButtonsPositionsManager.Instance.DefineButtonsPositions();
    }
}
