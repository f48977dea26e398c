/*
 * Turns positions, angles and sizes into text for the info line, with the scale and the direction
 * of X that the player sees. GetExtraInfo picks the text for the current view and serves the mode
 * title when one element is selected; the Set methods show a text after a change, without saving
 * it as the title. Building the text for a position, a size or a rotation center also sends the
 * values to the precision panel, so those getters have a side effect. Coordinates and sizes pass
 * through LeftToRight, to stay in order in right-to-left languages.
 */
namespace Corvane.Texts.Infos;

// Positions, angles and sizes as the player reads and types them.
public sealed partial class InfoManager
{
    /// <summary>
    /// The m is no placeholder in a .NET number format and is copied as it stands: 1.5 gives 1.50m.
    /// </summary>
    private const string Metres = "0.00m";

    /// <summary>X is shown negated.</summary>
    public Vector3 GetDisplayedPositionValue(Vector3 worldPosition) => FlipX(worldPosition) * Constants.GridSizeCoeff;

    /// <summary>
    /// An element's position is that of its real center, not of its rotation center.
    /// </summary>
    public Vector3 GetDisplayedPositionValue(GeneratedElement element) =>
        GetDisplayedPositionValue(element.RealCenterWorldPosition);

    /// <summary>
    /// Undoes GetDisplayedPositionValue, for values that come back from the player. Were the
    /// coefficient 2, world (3, 1, 0) would show as (-6, 2, 0), and this would turn it back.
    /// </summary>
    public Vector3 GetDisplayedPositionValueReversed(Vector3 displayed) => FlipX(displayed) / Constants.GridSizeCoeff;

    public Vector3 GetDisplayedWorldAngleValue(GeneratedElement element) => element.WorldAngle.EulerAngles;

    /// <summary>
    /// Neither scaled nor negated in X, unlike a position.
    /// </summary>
    public Vector3 GetDisplayRotationCenterValue(GeneratedElement element) => element.RotationCenterShift;

    /// <summary>What a view says about the first selected element.</summary>
    public string GetExtraInfo(ViewType viewType)
    {
        // The selection may hold no active element; the view then adds nothing.
        if (SelectedElements.Instance.GetFirstActiveSelectedElement() is not { } element)
            return "";
        // Embark adds nothing for a single element, though GetKey has a text for it that is used
        // when several are selected. Views without values show their own text.
        return viewType switch
        {
            ViewType.Position => GetPositionInfo(element, element.RealCenterWorldPosition),
            ViewType.Rotate => GetAngleInfo(element),
            ViewType.Resize => GetSizeInfo(element),
            ViewType.SetRotationCenter => GetRotationCenterInfo(element),
            ViewType.Embark => "",
            _ => GetText(GetKey(viewType)),
        };
    }

    /// <summary>
    /// The position is passed apart from the element, as SetElementMoved gives the new rotation
    /// center where GetExtraInfo gives the real center. The element itself only decides whether a
    /// local position follows.
    /// </summary>
    public string GetPositionInfo(GeneratedElement element, Vector3 worldPosition)
    {
        // The panel receives the scaled position before X is negated; only the text shows it
        // flipped.
        UpdatePrecisionPanel(ViewParamType.Position, worldPosition * Constants.GridSizeCoeff);
        var text = GetText("PositionInfoLabel") + Triple(GetDisplayedPositionValue(worldPosition), Metres);
        if (!element.IsAChildElement())
            return text;
        // Read with the same X as the position before it, or a shape beside its link would seem on the other side.
        var local = FlipX(element.RotationCenterLocalPosition) * Constants.GridSizeCoeff;
        return $"{text} {GetText("LocalPositionInfoLabel")}{Triple(local, Metres)}";
    }

    /// <summary>
    /// Unlike its neighbours, this leaves the precision panel alone. A child element shows its
    /// local angles after the world ones.
    /// </summary>
    public string GetAngleInfo(GeneratedElement element)
    {
        var text = GetText("AngleInfoLabel") + Degrees(GetDisplayedWorldAngleValue(element));
        return element.IsAChildElement()
            ? $"{text} {GetText("LocalAngleInfoLabel")}{Degrees(element.LocalAngle.EulerAngles)}"
            : text;
    }

    /// <summary>
    /// The panel takes the size as numbers, the line as text already formatted by the element.
    /// </summary>
    public string GetSizeInfo(GeneratedElement element)
    {
        UpdatePrecisionPanel(ViewParamType.Size, element.GetDisplayedSizeValue());
        return GetText("SizeInfoLabel") + LeftToRight(element.GetDisplayedSize());
    }

    public string GetRotationCenterInfo(GeneratedElement element)
    {
        var shift = GetDisplayRotationCenterValue(element);
        UpdatePrecisionPanel(ViewParamType.RotationCenter, shift);
        return GetText("RotationCenterInfoLabel") + Triple(shift, "0.00");
    }

    public void SetElementMoved(GeneratedElement element, Vector3 newRotationCenterWorldPosition) =>
        SetInfoAndKeepDisplayed(GetPositionInfo(element, newRotationCenterWorldPosition), ActionType.MoveElement);

    public void SetRotationCenterInfo(GeneratedElement element) =>
        SetInfoAndKeepDisplayed(GetRotationCenterInfo(element), ActionType.MoveRotationCenterOnX);

    /// <summary>
    /// A turn of less than 0.01 degrees either way shows no amount, only the angles reached: 0.005
    /// adds nothing, 12.5 adds " 12.5°".
    /// </summary>
    public void SetToolInfoAngle(GeneratedElement element, float angle) =>
        ShowRotation(element, MathF.Abs(angle) < 0.01f ? "" : " " + LeftToRight($"{Number(angle)}°"));

    /// <summary>
    /// For a turn given on three axes. The amounts are rounded to whole numbers, and shown even
    /// when all are zero.
    /// </summary>
    public void SetToolInfoAngle(Vector3 angle, GeneratedElement element) =>
        ShowRotation(element, " " + Triple(angle, "0"));

    /// <summary>
    /// nbDimensions is only checked: more than 3 throws before the panel or the line changes. The
    /// wording of the size depends on the prefab type.
    /// </summary>
    public void SetSizeInfo(Vector3 standardWorldScale, int nbDimensions, PrefabType prefabType)
    {
        if (nbDimensions > 3)
            throw new ArgumentException($"nbDimensions Incorrect: {nbDimensions}");
        PrecisionPanel.ShowSize();
        ShowSize("NewSize", "", standardWorldScale, prefabType);
    }

    public void SetNextCreationSizeInfo(Vector3 standardWorldScale, PrefabType prefabType) =>
        ShowSize("SizeForNextCreation", " ", standardWorldScale, prefabType);

    public void SetCreationSizeInfo(Vector3 standardWorldScale, PrefabType prefabType) =>
        ShowSize("CreatingAnElementSize", "", standardWorldScale, prefabType);

    public void SetNextCreationDepthInfo(float depth) =>
        SetInfoFromKey("DepthForNextCreation", ActionType.DepthUpdated, postfix: Number(depth, "0.0"));

    /// <summary>
    /// With snapping on, the depth is shown as a whole number, otherwise with two decimals: 2.4
    /// gives "2" or "2.40".
    /// </summary>
    public void SetSnapDepthInfo(float depth) =>
        SetInfoFromKey(
            "DepthUpdatedDepthChange",
            ActionType.DepthUpdated,
            postfix: Number(depth, SnapManager.Instance.UseSnaping ? "0" : "0.00")
        );

    public void SetDepthInfo() => SetInfoFromKey("DepthChanged", ActionType.DepthUpdated);

    public void SetRotationAnimationVariatorAngleInfo(float angle) => SetInfoAndKeepDisplayed(Number(angle, "0") + "°");

    // Subtracted from zero, because a negated zero prints its sign.
    private static Vector3 FlipX(Vector3 value) => value with { X = 0 - value.X };

    private static string Triple(Vector3 value, string format) =>
        LeftToRight(GraphicObjectsToString.Coordinates(value, format));

    /// <summary>
    /// Rounds each angle to a whole degree, so 359.7 shows as 360°.
    /// </summary>
    private static string Degrees(Vector3 angles) =>
        LeftToRight($"({Number(angles.X, "0°")}, {Number(angles.Y, "0°")}, {Number(angles.Z, "0°")})");

    /// <summary>Keeps X, Y and Z in their order, and each minus sign with its number, amid right-to-left words.</summary>
    private static string LeftToRight(string numbers) => LanguageManager.Instance.LeftToRight(numbers);

    private void UpdatePrecisionPanel(ViewParamType kind, Vector3 value) =>
        PrecisionPanel.UpdatePrecisionPanel(kind, value);

    /// <summary>
    /// The amount is empty or brings its own leading space. The selection count chooses singular or
    /// plural, while the angles are those of the given element alone.
    /// </summary>
    private void ShowRotation(GeneratedElement element, string amount) =>
        SetInfoFromKey(
            UseSingular() ? "ElementRotated" : "ElementsRotated",
            ActionType.RotateElement,
            postfix: $"{amount} {GetAngleInfo(element)}"
        );

    /// <summary>
    /// Works from a scale and a prefab type alone, so it can also describe an element that does not
    /// exist yet.
    /// </summary>
    private void ShowSize(string key, string separator, Vector3 scale, PrefabType prefabType) =>
        SetInfoFromKey(
            key,
            ActionType.SizeUpdated,
            postfix: separator + LeftToRight(GeneratedElement.GetDisplayedSize(scale, prefabType))
        );
}
