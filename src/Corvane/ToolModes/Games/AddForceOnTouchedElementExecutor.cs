namespace Corvane.ToolModes.Games;

/// <summary>Topples the touched domino.</summary>
public sealed class AddForceOnTouchedElementExecutor : IVector2Executor
{
    /// <summary>Pushes an element toward the next of its chain, at a given point or else near its top.</summary>
    public static void PushTheElementForward(GeneratedElement elementToPush, Vector3? hitPoint = null)
    {
        Vector3 forward = ReactionElementDirectionComputer.ComputeForwardDirection(elementToPush);
        Vector3 point = hitPoint ?? ReactionForcesComputer.ComputePositionWhereToPush(elementToPush, forward);
        if (KinematicHelpers.GetOrAddRigidbody(elementToPush) is null)
            Log.Error($"Unexpected no rigidbody on element {elementToPush.Id}");
        else
            elementToPush.CollisionMB?.InitAddPressingForwardForce(
                TestDataMB.Instance.ReactionOnPressForce * forward,
                point
            );
    }

    public void Execute(Vector2 click2D)
    {
        if (ClickChecker.Instance is { IsDragging: true, IsStartingToDrag: false })
            return;

        if (MouseModeDragActionDetector.ElementsAt(click2D) is [var element, ..] && element.IsGravityOrFixToGravity())
            Topple(element);
    }

    /// <summary>What a touch does to an element that gravity holds: its chain turns physical and it is pushed.</summary>
    public static void Topple(GeneratedElement element)
    {
        WinManager.Instance.OnElementManuallyPushed(element.Id);
        element.WasPressed = true;
        KinematicHelpers.ConvertToPhysics(element);
        KinematicHelpers.ConvertToPhysics(ReactionElementsGetter.GetElementsToConvert(element));
        ContraptionsActivator.ActivateContraption(element, null);
        DominoManager.Instance.UpdateCurrentDomino(element, false);
        if (DominoManager.Instance.Data.ApplyForceOnPress)
            PushTheElementForward(element);
    }
}
