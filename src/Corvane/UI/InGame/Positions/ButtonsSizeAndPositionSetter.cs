namespace Corvane.UI.InGame.Positions;

/// <summary>Pins a field, at a standard size, to a point of the window.</summary>
public static class ButtonsSizeAndPositionSetter
{
    private const float ButtonSide = 100;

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

    public static void UpdateSizeAndPositionButton(string fieldName, Vector2 originButtonScreenPosition) =>
        UpdatePositionFromPixelCoordinates(fieldName, originButtonScreenPosition.X, originButtonScreenPosition.Y);

    public static void UpdatePositionFromPixelCoordinates(string fieldName, float screenX, float screenY) =>
        UpdateSizeAndPositionButton(fieldName, screenX / Screen.Width, screenY / Screen.Height, 1);
}
