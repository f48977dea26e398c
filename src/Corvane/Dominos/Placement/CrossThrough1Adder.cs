namespace Corvane.Dominos.Placement;

/// <summary>Two turned dominos side by side, two straight ahead, and two turned ones further out on both sides.</summary>
public sealed class CrossThrough1Adder : CrossAdder
{
    /// <summary>The small gap added to forward distances.</summary>
    public const float MiniSpacing = 0.001f;

    protected override void GetElementsToGenerateInner()
    {
        var (w, d) = (CurrentSize.X, CurrentSize.Z);
        var d1 = w * 0.5f + d * 1.5f;
        var forward1 = Make(Forward(d1 + d * 0.5f + w * 0.5f + MiniSpacing), null);
        forward1.Color = NextColors[1];
        var forward2 = Make(forward1.RealCenterWorldPosition - GetCurrentPosition() + CurrentForward() * (d * 2), null);
        forward2.Color = NextColors[2];
        AdderManager.Instance.SetElementToSelect(forward2);
        AddElementToFutureCurrentElements(forward2, true);
        if (!HasRoomForATunnel(w, d))
        {
            AddToRetrievedElements([forward1, forward2]);
            LinkOnNextFrame(() => Follow(forward2, forward1, setLevel: true));
            return;
        }

        // The turned dominos stand clear of the domino before them, each half a thickness beyond its side: a domino
        // pushed along its width does not tip, so where they stood in its way it leaned on them and the chain stopped.
        // It now falls between them onto the first straight one.
        var wall = w * 0.5f + d;
        var left1 = Make(Forward(d1) + Right(-wall), Get90DegreesAngle(1));
        var right1 = Make(Forward(d1) + Right(wall), Get90DegreesAngle(1));
        var leftSide = Make(Forward(d1 + w + MiniSpacing) + Right((d * 1.7f + w * 0.5f) * -1), Get90DegreesAngle(1));
        var rightSide = Make(Forward(d1 + w + MiniSpacing) + Right(d * 1.7f + w * 0.5f), Get90DegreesAngle(1));
        leftSide.Color = rightSide.Color = NextColors[3];

        AddToRetrievedElements([left1, right1, forward1, forward2, leftSide, rightSide]);
        // The two dominos through the tunnel take their places in the chain, after the turned one that sets them off:
        // left where they were laid, the slider found no domino there and went back to the chain's first.
        LinkOnNextFrame(() =>
        {
            Follow(forward1, left1, setLevel: true);
            Follow(forward2, forward1, setLevel: true);
            Relink(rightSide, 0);
            Follow(leftSide, rightSide, setLevel: false);
        });
    }

    // The branches of a split run about a domino's width apart: the turned dominos of a tunnel on one stood across the
    // other, in the way of its dominos, and the outer ones inside them. Such branches go on straight, with no tunnel.
    // The room asked is that of two tunnels side by side, each as wide as its outer dominos reach.
    private bool HasRoomForATunnel(float w, float d) => HasRoomAcross(2 * (d * 1.7f + w * 0.5f + d * 0.5f));

    private Vector3 Forward(float distance) => CurrentForward() * distance;

    private Vector3 Right(float distance) => CurrentRight() * distance;

    private GeneratedElement Make(Vector3 shift, Quaternion? angle)
    {
        var element = InitElementAsDefaultDomino();
        // With no domino left to go on from, the gate starts where a new chain does, as the other techniques.
        element.RealCenterWorldPosition = GetCurrentPosition() + shift;
        element.LocalAngle = angle ?? CurrentElement?.Rotation ?? Quaternion.Identity;
        return element;
    }
}
