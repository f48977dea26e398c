namespace Corvane.Dominos.Placement;

/// <summary>A fixed step and a domino standing on it, a step higher or lower than the source.</summary>
public sealed class StairStepAdder : Adder
{
    private const float Epsilon = 0.0001f;

    private bool stepElementDefined;
    private Vector3 stepElementPosition;
    private GeneratedElement? dominoUpOnTopOfStepElement;

    private static Vector3 DominoSize => DominosDataMB.DominoSize;

    public override void AfterInstantiationsActions() =>
        AdderManager.Instance.SetElementToSelect(dominoUpOnTopOfStepElement);

    // Without a step the stairs have reached the ground.
    public override void AfterInstantiationsActionsAfterSelect()
    {
        if (!stepElementDefined)
            Panel.SetTechnicForwards();
    }

    protected override void GetElementsToGenerateInner()
    {
        if (ShouldSwitchToUpStairs())
            Panel.TurnStairsUpWhileLaying();
        var step = MakeStep();
        stepElementDefined = step is not null;
        if (step is not null)
            AddToRetrievedElements(step);
        var domino = MakeDominoOnStep();
        AddToRetrievedElements(domino);
        AddElementToFutureCurrentElements(domino, true);
        dominoUpOnTopOfStepElement = domino;
    }

    private bool IsGoingDown => Data.IsStairDown();

    private bool ShouldSwitchToUpStairs() =>
        IsGoingDown && CurrentElement is not null && GetCurrentStandingPosition().Y < DominoSize.Y * 0.5f + Epsilon;

    private GeneratedElement? MakeStep()
    {
        var position = GetStepPosition();
        if (IsGoingDown && position.Y < DominoSize.Z * 0.5f - Epsilon)
            return null;
        stepElementPosition = position;
        var step = InitElementAsDefaultDomino();
        step.PrefabType = PrefabType.Cube;
        step.KinematicType = KinematicType.Fix;
        step.SetNotStandardScaleFromStandardScale();
        var angle = Data.GetAngle();
        step.LocalAngle = ComputeStepAngle(CurrentSide == Side.Right ? -angle : angle);
        step.RealCenterWorldPosition = position;
        return step;
    }

    // With no domino left to go on from, the stairs start where a new chain does, as the other techniques.
    private Vector3 GetStepPosition() =>
        GetCurrentStandingPosition()
        + Vector3.Up * GetVerticalShift()
        + CurrentForward() * (GetExtraSpacing() + GetSpacing() + GetSourceReach());

    private GeneratedElement MakeDominoOnStep()
    {
        var domino = InitElementAsDefaultDomino();
        domino.LocalAngle = GetCurrentElementPlusAngle(Data.GetAngle());
        var forward = CurrentElement is null ? Vector3.UnitZ : CurrentForward();
        var downShift = IsGoingDown && stepElementDefined ? CurrentSize.X * Tuning.DownStairDominoUpForwardCoeff : 0;
        var back = forward * (DominosDataMB.StairStepSize.Z * Tuning.DominoOnStairBackwardCoeff + downShift);
        Vector3 position;
        if (stepElementDefined)
        {
            position =
                stepElementPosition
                + Vector3.Up * (DominosDataMB.StairStepSize.Y * 0.5f + DominoSize.Y * 0.5f)
                - back / 3;
        }
        else
        {
            position = GetCurrentPosition() + CurrentForward() * (GetSpacing() + GetSourceReach()) - back / 3;
            position.Y = DominoSize.Y * 0.5f;
        }
        domino.RealCenterWorldPosition = position;
        return domino;
    }

    private float GetVerticalShift()
    {
        var size = DominoSize;
        var extra = size.Z * Tuning.ExtraStairVShift2;
        return IsGoingDown ? -size.Y * 0.5f - size.Z * 0.5f - size.Z - extra : -size.Y * 0.5f + size.Z * 0.5f + extra;
    }

    private float GetExtraSpacing() => IsGoingDown ? CurrentSize.X * -0.5f : 0;

    private static float GetSpacing() => CurrentSize.X * Tuning.StairsSpacingCoeff;

    // A source lying flat or leaning reaches further ahead than a standing one: the stairs start beyond it.
    private float GetSourceReach() =>
        CurrentElement is { } source ? DominoInstantiationPositionGetter.ExtraReachOf(source) : 0;
}
