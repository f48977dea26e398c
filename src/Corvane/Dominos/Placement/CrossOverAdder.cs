namespace Corvane.Dominos.Placement;

/// <summary>
/// Two dominos straight ahead, and a gate over them: two stacked side dominos on each side and a flat lintel, which
/// falls as a chain of its own.
/// </summary>
public sealed class CrossOverAdder : CrossAdder
{
    // The gate always closes towards the right.
    private static readonly bool WillRotateRightward = true;

    protected override void GetElementsToGenerateInner()
    {
        var forwardShift = DefaultForwardShift();
        // With no domino left to go on from, the cross-over starts where a new chain does, as the other techniques:
        // both straight dominos at the start stood inside each other, past the gate.
        var forward1 = Make(GetCurrentPosition() + forwardShift);
        var forward2 = Make(GetCurrentPosition() + 2 * forwardShift);
        AddElementToFutureCurrentElements(forward2, true);
        AdderManager.Instance.SetElementToSelect(forward2);
        if (!HasRoomForAGate())
        {
            AddToRetrievedElements([forward1, forward2]);
            LinkOnNextFrame(() => Follow(forward2, forward1, setLevel: true));
            return;
        }
        var side1 = MakeSide(-1, 0);
        var side2 = MakeSide(-1, 1);
        var top = Make(
            GetCurrentPosition() + 1.5f * forwardShift + CurrentUp() * (CurrentSize.Z * 0.5f + CurrentSize.Y * 1.5f)
        );
        top.LocalAngle = ComputeStepAngle(0);
        var side3 = MakeSide(1, 1);
        var side4 = MakeSide(1, 0);

        // The gate falls in this order, from forward 2 on.
        GeneratedElement[] gate = WillRotateRightward
            ? [side4, side3, top, side2, side1]
            : [side1, side2, top, side3, side4];
        forward2.Color = NextColors[1];
        foreach (var (index, element) in gate.Index())
            element.Color = NextColors[index + 1];

        AddToRetrievedElements([forward1, forward2, .. gate]);
        LinkOnNextFrame(() => AssignReactionParentIds(forward1, forward2, gate));
    }

    // The branches of a split run closer together than a gate is wide: a gate over one stood inside the other branch and
    // the other gate, and at the first touch their pieces burst apart and flew. Such branches go on straight, gateless.
    private bool HasRoomForAGate() => HasRoomAcross(CurrentSize.Y);

    private static void AssignReactionParentIds(
        GeneratedElement forward1,
        GeneratedElement forward2,
        GeneratedElement[] gate
    )
    {
        Follow(forward2, forward1, setLevel: true);
        Relink(gate[0], 0);
        gate[0].SetReactionLevel(forward2.ReactionLevel + 1);
        for (var i = 1; i < gate.Length; i++)
            Follow(gate[i], gate[i - 1], setLevel: true);
    }

    private GeneratedElement Make(Vector3 position)
    {
        var element = InitElementAsDefaultDomino();
        element.RealCenterWorldPosition = position;
        element.LocalAngle = CurrentElement?.Rotation ?? Quaternion.Identity;
        return element;
    }

    private GeneratedElement MakeSide(int sign, int elevation)
    {
        var sideShift = CurrentSize.Y * 0.5f - CurrentSize.Z * 0.5f;
        var element = Make(
            GetCurrentPosition()
                + 1.5f * DefaultForwardShift()
                + CurrentRight() * (sideShift * sign)
                + DefaultUpShift() * elevation
        );
        element.LocalAngle = Get90DegreesAngle(WillRotateRightward ? -1 : 1);
        return element;
    }
}
