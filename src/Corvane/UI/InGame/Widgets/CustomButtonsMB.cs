/*
 * Turns three elements by slider. Each handler passes its element's index, an axis and the
 * slider's value to Rotate, which adds the turn to the angles stored in startingAngles at the
 * first slider move, so successive moves do not add up.
 */
namespace Corvane.UI.InGame.Widgets;

/// <summary>Turns three chosen elements with three sliders: the first about X, the others about Y.</summary>
public sealed class CustomButtonsMB(int elementId1, int elementId2, int elementId3) : BaseBehaviour
{
    private readonly int[] elementIds = [elementId1, elementId2, elementId3];
    private Vector3[]? startingAngles;

    public void OnSlider1Update(float value) => Rotate(0, Vector3.UnitX, value);

    public void OnSlider2Update(float value) => Rotate(1, -Vector3.Up, value);

    public void OnSlider3Update(float value) => Rotate(2, -Vector3.Up, value);

    private static GeneratedElement Element(int id) => GeneratedElementsManager.Instance.GetElement(id)!;

    private void Rotate(int index, Vector3 axis, float share)
    {
        startingAngles ??= [.. elementIds.Select(id => Element(id).GameObject1.Transform.LocalEulerAngles)];
        // A share of 0 adds -90 to the starting angle, 0.5 adds nothing and 1 adds 90.
        var angles = startingAngles[index] + axis * (180 * Scalar.Clamp01(share) - 90);
        Element(elementIds[index]).UpdateAngleFromLocalAngle(Quaternion.FromEuler(angles));
    }
}
