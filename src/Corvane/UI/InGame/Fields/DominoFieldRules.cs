/*
 * Answers, for a field name, whether the current state of the dominos game lets that field show. A
 * single switch over the name reads the live managers at each call and stores nothing, so it has
 * to be asked again after the technique, orientation or direction angle changes.
 * InGameUIHandler.GetIsVisible joins the answer to its other rules with "and", so a true here
 * permits a field but does not show it.
 */
namespace Corvane.UI.InGame.Fields;

/// <summary>When the fields of the dominos game may show.</summary>
public static class DominoFieldRules
{
    /// <summary>
    /// Compared with the angle's absolute value: 0.005 counts as straight and hides the
    /// straightening button, while -5 counts as turned.
    /// </summary>
    private const float StraightBelowDegrees = 0.01f;

    private static DominoManager Dominos => DominoManager.Instance;
    private static DominoTechnicType Technic => Dominos.Data.CurrentTechnicType;

    /// <summary>
    /// Names without a case reach the last arm and are allowed, because the caller also passes
    /// fields that have nothing to do with dominos.
    /// </summary>
    public static bool Allows(string name) =>
        name switch
        {
            FieldNames.DominoProgressionSlider => Dominos.DominosMB.GetSliderVisibility(),
            FieldNames.ShowProgUIButton => GamesManager.Instance.IsDominoGame
                && Dominos.DominosMB.HasUIProg
                && !ToolModeTester.Instance.IsInReactionMode(),
            FieldNames.CreationModeCrossTarget
            or FieldNames.RotateTargetXButton
            or FieldNames.RotateTargetYButton
            or FieldNames.RotateTargetZButton
            or FieldNames.ResetTargetRotationButton
            or FieldNames.TangentCreationAngleSwitcher
            or FieldNames.CurrentKinematicButton => !Dominos.IsDominoCreateMode(),
            FieldNames.DominoCurrentDirectionButton or FieldNames.DominoCurrentOrientationButton => Technic
                == DominoTechnicType.Forwards,
            // A line of dominos that do not stand up keeps straight whatever the turn: a button to straighten it
            // would change nothing.
            FieldNames.SetStraightAngleButton => MathF.Abs(Dominos.Data.DirectionAngle) >= StraightBelowDegrees
                && !(Technic == DominoTechnicType.Forwards && !Dominos.Data.IsUpOrientation()),
            FieldNames.DominoAngleSlider => Technic == DominoTechnicType.Stairs
                || (
                    Technic == DominoTechnicType.Forwards
                    && Dominos.Data.CurrentOrientationType == DominoOrientationType.Up
                ),
            FieldNames.DominoCurrentSplitButton => Technic == DominoTechnicType.Splits,
            FieldNames.DominoCurrentCrossOverButton => Technic == DominoTechnicType.CrossOvers,
            FieldNames.DominoCurrentUpDownDirectionButton => Technic == DominoTechnicType.Stairs,
            _ => true,
        };
}
