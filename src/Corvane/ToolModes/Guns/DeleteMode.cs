namespace Corvane.ToolModes.Guns;

/// <summary>A click shoots an element away.</summary>
public class DeleteMode : ToolMode
{
    public DeleteMode(ToolModeType toolModeType = ToolModeType.Delete)
        : base(toolModeType, "DeleteModeButtonB", ActionType.DeleteButton) => ButtonName2 = "DeleteModeButtonR";

    public override void ActionButtonExecutor() => ShooterManager.Instance.ShootBulletForDelete();

    public override List<string> GetSpecificButtons()
    {
        if (ShootersManager.Instance.IsOn)
            return
            [
                "ResetCameraButton",
                "TopLeftPauseButton",
                "ScoreText",
                "ScoreContainer",
                "MoveUpButton",
                "MoveDownButton",
                // What to do, under the time and score: the round hides the line at the bottom.
                FieldNames.TutoInfoText,
                FieldNames.TutoInfoTextBg,
            ];
        if (ShooterTutorialManager.Instance.IsPlayingGame)
            return
            [
                "ToolsRight",
                "ResetCameraButton",
                "TutoInfoText",
                "TutoInfoTextBg",
                "TopLeftBackButton",
                "ScoreText",
                "ScoreContainer",
                .. InfoBar,
            ];
        // The line says what a click will erase, as it does for painting.
        return [.. ButtonsLists.ModesWithPanelAndNavigation, .. InfoBar];
    }

    protected override void DefineSpecificTouchs()
    {
        GamesChecker.CheckAccessToEdit();
        Handlers.SetShortClickExecutor(new ShootDeleteBulletExecutor());
    }

    protected override void OnModeActivatedSpecific()
    {
        base.OnModeActivatedSpecific();
        if (ToolModeType == ToolModeType.Delete)
            InitiateMode(deselect: true);
        Game.SetActionSprite();
    }
}
