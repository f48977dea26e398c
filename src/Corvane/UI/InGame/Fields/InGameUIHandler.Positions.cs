/*
 * Reads and sets where fields stand, in world coordinates, screen pixels or viewport coordinates.
 * The reading methods build on one another: GetNormalizedButtonPosition calls
 * GetButtonPositionOnScreen, which calls GetButton3DPosition, and a false from an inner step is
 * passed outward. Use the out position only after a true result.
 */
namespace Corvane.UI.InGame.Fields;

// Where the fields stand.
public sealed partial class InGameUIHandler
{
    public void UpdateFieldSizeAndPosition(
        string fieldName,
        float width,
        float height,
        float normalizedX,
        float normalizedY
    ) => RectTransformHelpers.SetAnchors(GetButtonGO(fieldName), width, height, normalizedX, normalizedY);

    public void SetButtonPosition(string fieldName, Vector2 screenPosition)
    {
        // Checked before the assignment, so a NaN throws while the field still has its old
        // position.
        Vector3Helpers.ThrowIfNan(screenPosition, "normalizedPosition");
        GetButtonGO(fieldName).Require<UiRect>().ScreenPosition = screenPosition;
    }

    public void UpdatePositionFromPixelCoordinates(string fieldName, float x, float y) =>
        ButtonsSizeAndPositionSetter.UpdatePositionFromPixelCoordinates(fieldName, x, y);

    /// <summary>A handle's place in the world, or the middle of a screen field in pixels.</summary>
    public bool GetButton3DPosition(string fieldName, out Vector3 position)
    {
        position = Vector3.Zero;
        // These names succeed with a zero position and no lookup, so a true result does not prove
        // that the field exists.
        if (fieldName is FieldNames.CreateSpecificModelButton or FieldNames.OpenModel)
            return true;
        if (fieldName == FieldNames.ModelButton)
        {
            position = FirstModelButtonPosition();
            return true;
        }
        // An unknown name and a registered name without a scene object both end here.
        if (UIelements.GetValueOrDefault(fieldName)?.gameObject is not { } found)
        {
            Log.Error($"Dictionary does not contain {fieldName}");
            return false;
        }
        position = PositionOf(found);
        return true;
    }

    public bool GetButtonPositionOnScreen(string fieldName, out Vector2 screenPosition)
    {
        bool isFound = GetButton3DPosition(fieldName, out var position);
        // Fields in Buttons3D stand in the world and need projecting; the rest are taken to be in
        // pixels already. A failed projection turns the result false even though the field was
        // found.
        if (isFound && ButtonsLists.Buttons3D.Contains(fieldName))
            isFound = ScreenHelper.ConvertVectorFromWorldToScreen(position, out position);
        screenPosition = position.XY;
        return isFound;
    }

    public bool GetNormalizedButtonPosition(string fieldName, out Vector2 normalizedPosition, out bool isRightThumb)
    {
        (normalizedPosition, isRightThumb) = (Vector2.Zero, true);
        if (!GetButtonPositionOnScreen(fieldName, out var position))
            return false;
        if (!position.IsValid)
        {
            Log.Error($"clickPosition is Nan: {position} for {fieldName}");
            return false;
        }
        normalizedPosition = Vector2Helpers.ConvertScreenPositionToViewPortPosition(
            position,
            fieldName != nameof(ButtonId.ModeConfigurationsButton),
            $"fieldName: {fieldName}"
        );
        return true;
    }

    private static Vector3 PositionOf(SceneObject owner) =>
        owner.Get<UiRect>()?.ScreenCenter.WithZ(0) ?? owner.Transform.Position;

    private Vector3 FirstModelButtonPosition()
    {
        if (firstModelButtonGO.Exists())
            return PositionOf(firstModelButtonGO);
        Log.Warning($"{FieldNames.ModelButton} not found");
        // The fallback still counts as found: on a 1920 by 1080 screen it gives (576, 540, 0).
        return new(0.3f * Screen.Width, 0.5f * Screen.Height, 0);
    }
}
