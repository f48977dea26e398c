/*
 * Gives gesture animations one place to reach the parts of the drawn hand and to switch, size or
 * colour them. Apart from its references to those parts it keeps no state: the methods write
 * straight to the interface objects, which must be assigned before they are used. Showing and
 * hiding act on the scene object that owns an image, not on the image itself.
 */
namespace Corvane.Tutorials.Hands;

/// <summary>The hand drawn over the interface to show a gesture: two thumbs, a target, two fingers and two circles.</summary>
public sealed class HandMB : Component
{
    /// <summary>The colour of the target when no step asks for another.</summary>
    public static readonly Color DefaultTargetImageColor = new(0, 0, 0, 1);

    public UiRect LeftThumbContainer { get; set; } = null!;
    public UiRect RightThumbContainer { get; set; } = null!;
    public UiImage LeftThumbIcon { get; set; } = null!;
    public UiImage RightThumbIcon { get; set; } = null!;
    public UiRect TargetIcon { get; set; } = null!;
    public UiImage TargetImage { get; set; } = null!;
    public UiImage Finger1 { get; set; } = null!;
    public UiImage Finger2 { get; set; } = null!;
    public SceneObject LeftThumbCircleGO { get; set; } = null!;
    public SceneObject RightThumbCircleGO { get; set; } = null!;

    /// <summary>
    /// Only 0 and 1 are valid; another index throws instead of falling back to a finger.
    /// </summary>
    public UiImage GetFinger(int index) =>
        index switch
        {
            0 => Finger1,
            1 => Finger2,
            _ => throw new ArgumentOutOfRangeException(nameof(index), $"GetFinger not defined for index {index}"),
        };

    public void DisplayFinger(int index, bool visible) =>
        (
            index switch
            {
                0 => Finger1,
                1 => Finger2,
                _ => throw new ArgumentOutOfRangeException(
                    nameof(index),
                    $"DisplayFinger not defined for index {index}"
                ),
            }
        ).Owner.SetActive(visible);

    public void Display2Fingers(bool visible)
    {
        DisplayFinger(0, visible);
        DisplayFinger(1, visible);
    }

    /// <summary>
    /// Makes the finger a square, with size as a multiple of 100 units: 1.5 gives 150 by 150.
    /// </summary>
    public void ResizeFinger(int index, float size) => GetFinger(index).Rect.Size = new Vector2(size * 100);

    /// <summary>
    /// Switches the right thumb's container too, because the target sits inside it and cannot be
    /// seen while it is off. Passing false therefore also takes away a right thumb on display.
    /// </summary>
    public void DisplayTargetIcon(bool visible)
    {
        RightThumbContainer.Owner.SetActive(visible);
        TargetIcon.Owner.SetActive(visible);
    }

    public void ResetTargetImageColor() => TargetImage.Color = DefaultTargetImageColor;

    public void SetTargetImageColor(Color color) => TargetImage.Color = color;

    // The circles stay hidden whatever a hint asks: the thumb alone reads better.
    public void ShowCircles() => HideCircles();

    public void ShowCircles(bool visible) => HideCircles();

    public void HideCircles()
    {
        LeftThumbCircleGO.SetActive(false);
        RightThumbCircleGO.SetActive(false);
    }
}
