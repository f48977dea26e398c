/*
 * Converts different ways of giving a size and a position into one call to InGameUIHandler, which
 * receives a width, a height and a position as shares of the window. Pixel positions are divided
 * by the window's size first.
 */
namespace Corvane.UI.InGame.Positions;

/// <summary>Pins a field, at a standard size, to a point of the window.</summary>
public static class ButtonsSizeAndPositionSetter
{
    private const float ButtonSide = 100;

    /// <summary>
    /// The coefficient scales both sides alike: 1.5 gives a square of 150.
    /// </summary>
    public static void UpdateSizeAndPositionButton(
        string fieldName,
        float normalizedX,
        float normalizedY,
        float sizeCoeff
    ) =>
        InGameUIHandler.Instance.UpdateFieldSizeAndPosition(
            fieldName,
            ButtonSide * sizeCoeff,
            ButtonSide * sizeCoeff,
            normalizedX,
            normalizedY
        );

    /// <summary>
    /// Takes pixels, unlike the overload with a coefficient, which takes shares of the window.
    /// </summary>
    public static void UpdateSizeAndPositionButton(string fieldName, Vector2 originButtonScreenPosition) =>
        UpdatePositionFromPixelCoordinates(fieldName, originButtonScreenPosition.X, originButtonScreenPosition.Y);

    /// <summary>
    /// On a window 1920 wide, a screenX of 960 becomes 0.5. The coefficient of 1 also sets the
    /// field back to the standard size, whatever it had before.
    /// </summary>
    public static void UpdatePositionFromPixelCoordinates(string fieldName, float screenX, float screenY) =>
        UpdateSizeAndPositionButton(fieldName, screenX / Screen.Width, screenY / Screen.Height, 1);

    public static void UpdateSizeAndPositionButtonScreenFormat(
        string fieldName,
        float normalizedX,
        float normalizedY
    ) => Place(fieldName, Screen.Size / 5, normalizedX, normalizedY);

    /// <summary>
    /// Covers 80 percent of the window in each direction, centred.
    /// </summary>
    public static void UpdateSizeAndPositionButtonScreenFormatHigh(string fieldName) =>
        Place(fieldName, Screen.Size * 0.8f, 0.5f, 0.5f);

    /// <param name="nbButtons">The slider's length, in buttons.</param>
    public static void UpdateSliderPositionAndSize(
        string fieldName,
        float nbButtons,
        float normalizedX,
        float normalizedY
    ) => Place(fieldName, new(120, 10 + 110 * nbButtons), normalizedX, normalizedY);

    /// <summary>
    /// Length grows with the number of buttons along the chosen direction while the thickness stays
    /// 130: three buttons give 291 by 130 when horizontal and 130 by 429 when vertical. The
    /// overload without a direction is vertical, with its own measures: 120 by 340 for three.
    /// </summary>
    public static void UpdateSliderPositionAndSize(
        string fieldName,
        float nbButtons,
        bool isHorizontal,
        float normalizedX,
        float normalizedY
    ) =>
        Place(
            fieldName,
            isHorizontal ? new(15 + 0.8f * 115 * nbButtons, 130) : new(130, 15 + 1.2f * 115 * nbButtons),
            normalizedX,
            normalizedY
        );

    /// <param name="size">In canvas units.</param>
    public static void Place(string fieldName, Vector2 size, float normalizedX, float normalizedY) =>
        InGameUIHandler.Instance.UpdateFieldSizeAndPosition(fieldName, size.X, size.Y, normalizedX, normalizedY);
}
