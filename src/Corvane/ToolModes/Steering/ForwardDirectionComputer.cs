/*
 * Reads the heading of the selected model's top element and sets a new one while its children keep
 * their place in the world. Text goes through the parser to the integer version, which turns the
 * top, refreshes the 3D buttons and shows a message. The turn changes the parent's frame alone:
 * child poses are taken before it, put back after it, then stored.
 */
namespace Corvane.ToolModes.Steering;

/// <summary>Reads and turns the forward direction of the selected model.</summary>
public static class ForwardDirectionComputer
{
    /// <summary>The model whose front the slider turns.</summary>
    public static GeneratedElement? SelectedTop =>
        SelectedElements.Instance.GetTopElementsOfActiveSelectedElements().FirstOrDefault();

    public static bool GetForwardDirectionAngleSliderValue(out int forwardAngle)
    {
        var top = SelectedTop;
        if (top is null)
            Log.Error("Unexpected no selected element");
        // The remainder brings a rounded full turn back to 0: 359.7 rounds to 360 and gives 0,
        // while 90.4 gives 90. With no selection the angle is 0 and the result false.
        forwardAngle = top is null ? 0 : Scalar.RoundToInt(top.GameObject1.Transform.EulerAngles.Y) % 360;
        return top is not null;
    }

    public static void ForwardDirectionAngleUpdate(string text)
    {
        // Takes whole numbers only: "-90" is accepted, while "45.5" is logged and turns nothing.
        if (int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out int angle))
            ForwardDirectionAngleUpdateInt(angle);
        else
            Log.Error($"Unexpected cannot parse: {text}");
    }

    public static void ForwardDirectionAngleUpdateInt(int angle)
    {
        if (SelectedTop is not { } top)
        {
            Log.Error("Unexpected not selected element");
            return;
        }

        RotateTopElementWithoutMovingInnerElements(top, angle);
        Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(true);
        InfoManager.Instance.SetForwardDirectionUdpatedInfo();
    }

    /// <summary>
    /// Sets an absolute heading, not a step from the current one, and drops any tilt of the top
    /// element.
    /// </summary>
    public static void RotateTopElementWithoutMovingInnerElements(GeneratedElement topElement, float angle) =>
        RotateTopElementWithoutMovingInnerElements(topElement, Quaternion.FromEuler(0, angle, 0));

    public static void RotateTopElementWithoutMovingInnerElements(GeneratedElement topElement, Quaternion turn)
    {
        // The list must be filled before the turn: a lazy query would read the poses in the loop,
        // after the children had moved with their parent.
        var poses = topElement
            .GetActiveChildren()
            .Select(child => child.GameObject1.Transform)
            .Select(child => (child, child.Position, child.Rotation))
            .ToList();
        topElement.GameObject1.Transform.Rotation = turn;
        foreach (var (child, position, rotation) in poses)
            child.SetPose(position, rotation);

        // What is saved is the stored poses, not the scene's.
        GEPositionHelpers.ResetPositionAndAngleFromTransforms(topElement, applyOnChildren: true);
    }
}
