using System.Collections;

namespace Corvane.UI.InGame.Animators;

/// <summary>Turns something smoothly by a quarter turn; each press during the turn adds another quarter.</summary>
public sealed class Rotations90MB : BaseBehaviour
{
    private const float Rotation90DurationInSeconds = 0.3f;
    private const int CheckNumber = 11;

    private IInnerActor? innerActor;
    private int nbSteps;
    private int nbRotations;

    public bool Is90Rotating { get; private set; }

    // However long a frame lasts, a turn takes a step.
    private static int StepsPerQuarter =>
        GameTime.Delta > 0 ? Math.Max(1, (int)(Rotation90DurationInSeconds / GameTime.Delta)) : 1;

    public void InitRotate90X() => TurnSelection(DimensionType.X, FieldNames.Rotate90X, ActionType.RotateX90);

    public void InitRotate90Y() => TurnSelection(DimensionType.Y, FieldNames.Rotate90Y, ActionType.RotateY90);

    public void InitRotate90Z() => TurnSelection(DimensionType.Z, FieldNames.Rotate90Z, ActionType.RotateZ90);

    public void SetInnerActor(IInnerActor actor) => innerActor = actor;

    public void InitRotation90(DimensionType dimensionType)
    {
        SoundsController.Instance.PlayClickSound();
        if (!AnimationPlayer.Instance.IfGameSceneIsOffThenTerminateAnimation(CheckNumber, ActionType.Undefined))
            return;
        if (Is90Rotating)
            IncreaseRotationsAndNbSteps();
        else
            StartRoutine(RotateProgressively(dimensionType));
    }

    public void IncreaseRotationsAndNbSteps() => (nbRotations, nbSteps) = (nbRotations + 1, nbSteps + StepsPerQuarter);

    /// <summary>Leaves the angle where it has got to.</summary>
    public void TerminateRotationAnimationDirectly()
    {
        StopAllRoutines();
        Is90Rotating = false;
    }

    protected override void OnDisable() => TerminateRotationAnimationDirectly();

    private void TurnSelection(DimensionType dimensionType, string fieldName, ActionType action)
    {
        // A running turn keeps its actor, which knows where the turn started.
        if (!Is90Rotating)
            SetInnerActor(new RotateElementsExecutor(DragDirection.X, dimensionType, fieldName, action, []));
        InitRotation90(dimensionType);
    }

    private IEnumerator RotateProgressively(DimensionType dimensionType)
    {
        Is90Rotating = true;
        try
        {
            ElementsOrientationComputer.Instance.ComputeObjectsOrientationsAndShowDimensions(dimensionType);
            (nbRotations, nbSteps) = (1, StepsPerQuarter);
            // Whatever is selected or taken in hand meanwhile has no starting angle to turn from, nor has the group
            // that the switch to reach the children hands the edit to.
            var (turned, mode, toChildren) = (
                SelectedElements.Instance.GetActiveSelectedElementIds(),
                ToolModeTester.Instance.CurrentToolModeType(),
                ParentChildAccess.Instance.ApplyToChildren
            );
            bool IsUndisturbed() =>
                ToolModeTester.Instance.IsIn(mode)
                && toChildren == ParentChildAccess.Instance.ApplyToChildren
                && turned.SequenceEqual(SelectedElements.Instance.GetActiveSelectedElementIds());
            for (int step = 1; step <= nbSteps && IsUndisturbed(); step++)
            {
                innerActor!.InnerAct(90f * nbRotations * step / nbSteps);
                yield return Wait.Frame;
            }
            innerActor!.EndOfAction(false);
            SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
        }
        finally
        {
            Is90Rotating = false;
        }
    }
}
