namespace Corvane.Dominos.Placement;

/// <summary>A fixed step and a domino standing on it, a step higher or lower than the source.</summary>
public sealed class StairStepAdder : Adder
{
    private const float Epsilon = 0.0001f;

    private bool stepElementDefined;
    private bool hasNoRoom;
    private Vector3 stepElementPosition;
    private GeneratedElement? dominoUpOnTopOfStepElement;

    private static Vector3 DominoSize => DominosDataMB.DominoSize;

    public override void AfterInstantiationsActions() =>
        AdderManager.Instance.SetElementToSelect(dominoUpOnTopOfStepElement);

    // Without a step the stairs have reached the ground, unless there was no room for one.
    public override void AfterInstantiationsActionsAfterSelect()
    {
        if (!stepElementDefined && !hasNoRoom)
            Panel.SetTechnicForwards();
    }

    protected override void GetElementsToGenerateInner()
    {
        if (ShouldSwitchToUpStairs())
            Panel.TurnStairsUpWhileLaying();
        var width = StepWidth();
        hasNoRoom = width is null;
        var step = width is { } stepWidth ? MakeStep(stepWidth) : null;
        stepElementDefined = step is not null;
        if (step is not null)
            AddToRetrievedElements(step);
        var domino = hasNoRoom ? MakeDominoStraightAhead() : MakeDominoOnStep();
        AddToRetrievedElements(domino);
        AddElementToFutureCurrentElements(domino, true);
        dominoUpOnTopOfStepElement = domino;
    }

    private bool IsGoingDown => Data.IsStairDown();

    private bool ShouldSwitchToUpStairs() =>
        IsGoingDown && CurrentElement is not null && GetCurrentStandingPosition().Y < DominoSize.Y * 0.5f + Epsilon;

    private GeneratedElement? MakeStep(float width)
    {
        var position = GetStepPosition();
        if (IsGoingDown && position.Y < DominoSize.Z * 0.5f - Epsilon)
            return null;
        stepElementPosition = position;
        var step = InitElementAsDefaultDomino();
        // A domino laid flat: its length lies across the chain.
        step.StandardWorldScale = DominoSize with
        {
            Y = width,
        };
        step.PrefabType = PrefabType.Cube;
        step.KinematicType = KinematicType.Fix;
        step.SetNotStandardScaleFromStandardScale();
        var angle = Data.GetAngle();
        step.LocalAngle = ComputeStepAngle(CurrentSide == Side.Right ? -angle : angle);
        step.RealCenterWorldPosition = position;
        return step;
    }

    /// <summary>
    /// How wide a step is laid across the chain. The branches of a split run closer together than a step is wide, and the
    /// steps of each stood inside the other's: there a step is as wide as the domino on it, which leaves room beside the
    /// other branch's. None where even that has no room: the branch then goes on straight, as a line.
    /// </summary>
    private float? StepWidth()
    {
        var full = DominoSize.Y;
        if (HasRoomAcross(full))
            return full;
        return HasRoomAcross(CurrentSize.X) ? CurrentSize.X : null;
    }

    // With no domino left to go on from, the stairs start where a new chain does, as the other techniques.
    private Vector3 GetStepPosition() =>
        GetCurrentStandingPosition()
        + Vector3.Up * GetVerticalShift()
        + CurrentForward() * (GetExtraSpacing() + GetSpacing() + GetSourceReach());

    private GeneratedElement MakeDominoStraightAhead()
    {
        var domino = InitElementAsDefaultDomino();
        domino.LocalAngle = GetCurrentElementPlusAngle(Data.GetAngle());
        domino.RealCenterWorldPosition = DominoInstantiationPositionGetter.GetPositionAfterCurrentElement(
            CurrentElement,
            1
        );
        return domino;
    }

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
