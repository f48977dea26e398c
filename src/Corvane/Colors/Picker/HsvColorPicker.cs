namespace Corvane.Colors.Picker;

/// <summary>Holds the current colour, lets the player pick or type another, and tells the rest of the game.</summary>
public sealed partial class HsvColorPicker : BaseBehaviour
{
    private const int HexDigits = 6;
    private const int FieldResolution = 32;

    private readonly Texture fieldPicture = new(FieldResolution, FieldResolution) { Repeats = false };
    private BufferedColor buffered = default(BufferedColor).Set(Color.White);
    private MainPickingMode mode = MainPickingMode.SV;
    private bool isTyping;

    // What the field was last drawn for: the next domino's colour is worked out through the picker a thousand times in
    // a long chain, mostly with a field that stays the same.
    private (MainPickingMode Mode, float First, float Second)? fieldDrawnFor;

    /// <summary>Whether the player was already told that the current colour painted something.</summary>
    public static bool HasWrittenInfo { get; private set; }

    public ColorPicker ColorPicker { get; set; } = null!;
    public List<PickerArea> Pickers { get; } = [];
    public UiInputField HexInput { get; set; } = null!;
    public UiComponent AlphaControl { get; set; } = null!;
    public UiRect HueBar => Pickers.First(each => each.Type == PickerType.H).Image.Rect;

    /// <summary>The hue in sixths of the circle, which a grey keeps from the colour before it.</summary>
    public float Hue => buffered.Hue;

    /// <summary>The hue that the picker would show for a colour: a grey keeps the present one.</summary>
    public float HueFor(Color color) => buffered.Set(color).Hue;

    // A grey keeps its hue and a black its saturation too, so that a cycle of colours from them is not of greys.
    private Vector3 BufferedHsv => new(buffered.Hue, buffered.Saturation, buffered.Value);

    public Color Color
    {
        get => buffered.Color;
        set => Show(buffered.Set(value));
    }

    private static ColorPanelMB2 Panel => ColorPickersManager.Instance.ColorPanelMB2;

    private (PickerType X, PickerType Y) Axes =>
        mode switch
        {
            MainPickingMode.HS => (PickerType.H, PickerType.S),
            MainPickingMode.HV => (PickerType.H, PickerType.V),
            MainPickingMode.SH => (PickerType.S, PickerType.H),
            MainPickingMode.VH => (PickerType.V, PickerType.H),
            MainPickingMode.VS => (PickerType.V, PickerType.S),
            _ => (PickerType.S, PickerType.V),
        };

    public static void SetHasWrittenInfo() => HasWrittenInfo = true;

    /// <summary>A "#" and up to six hexadecimal digits; when full, exactly six. An emptied field stays a bare "#",
    /// which names no colour.</summary>
    public static string GetSanitizedHex(string input, bool full) =>
        input is "" or "#"
            ? "#"
            : "#"
                + string.Concat(input.ToUpperInvariant().Where(char.IsAsciiHexDigit).Take(HexDigits))
                    .PadLeft(full ? HexDigits : 0, '0');

    public void InitColor(Color color) => Color = color;

    public void ShowAlpha(bool isVisible) => AlphaControl.Visible = isVisible;

    public void ChangeMode(MainPickingMode newMode)
    {
        mode = newMode;
        Show(buffered);
    }

    /// <param name="skipBottomPallet">Keeps the present transparency and harmony colours.</param>
    /// <param name="shouldUpdateOutside">Whether what is being coloured takes the colour.</param>
    public void SetColor(Color color, bool shouldHide3DTools, bool skipBottomPallet, bool shouldUpdateOutside)
    {
        Panel.UpdateLastHue(color);
        Color = skipBottomPallet ? color.WithAlpha(Color.A) : color;
        if (shouldUpdateOutside)
        {
            UpdateOutside(shouldHide3DTools, skipBottomPallet, isFromHue: false);
            HasWrittenInfo = false;
        }
        UpdateNextCreation(ColorPicker.isOpen);
    }

    public void SetRandomColor(bool shouldUpdateOutside)
    {
        var next = NextColorComputer.Instance.ComputeNextColor(1);
        ParametersValuesManager.Instance.SaveColorInParams(next, false);
        SetColor(next, false, false, shouldUpdateOutside);
    }

    /// <summary>Picks a place on the hue bar, from 0 to 1, as the player would.</summary>
    public Color PickHue(float hue)
    {
        Show(buffered.Pick(PickerType.H, hue));
        UpdateOutside(true, false, isFromHue: false);
        return Color;
    }

    public void PointerUpdate(PickerArea picker, Vector2 screenPoint)
    {
        var (before, place) = (Color, picker.Image.Rect.ScreenToNormalized(screenPoint));
        Show(PickColor(picker.Type, place));
        bool isFromHue = picker.Type == PickerType.H;
        if (isFromHue)
            AnimationStepsRecorder.Instance.RecordHueChanged(Hue);
        else if (Color == before)
        {
            // Along the black edge the colour stays black, but the saturation moves: the next colours start from it.
            NextColorComputer.Instance.UpdateColor(BufferedHsv);
            return;
        }
        ToolsUnlockerChecker.Instance.CheckUnlockFromColorSelection();
        UpdateOutside(true, false, isFromHue);
        UpdateNextCreation(true);
        SoundsController.Instance.PlayColorSound();
    }

    public void TypeHex(string input, bool finish)
    {
        string text = GetSanitizedHex(input, finish);
        // An emptied field keeps the colour, and shows its code again once the editing ends.
        if (finish && text == "#")
            text = HexOf(Color);
        int caret = HexInput.Caret + text.Length - input.Length;
        HexInput.SetSilently(text);
        HexInput.Caret = Scalar.Clamp(caret, 1, text.Length);
        string full = GetSanitizedHex(input, true);
        if (full == HexOf(Color) || !Color.TryParseHex(full, out var typed))
            return;
        isTyping = true;
        try
        {
            SetColor(typed, false, false, true);
        }
        finally
        {
            isTyping = false;
        }
    }

    private static string HexOf(Color color) => GetSanitizedHex(color.ToHex(), true);

    private BufferedColor PickColor(PickerType type, Vector2 place) =>
        type == PickerType.Main ? buffered.Pick(Axes.X, place.X).Pick(Axes.Y, place.Y) : buffered.Pick(type, place.X);

    private void UpdateOutside(bool shouldHide3DTools, bool skipBottomPallet, bool isFromHue)
    {
        var picked = Color;
        if (shouldHide3DTools)
            ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Hide3DButtons();
        ColorPicker.UpdateColor(picked);
        Panel.UpdatePallet(picked, isFromHue, skipBottomPallet);
        DominoManager.Instance.OnUpdateColor(picked);
    }

    private void UpdateNextCreation(bool useRealColor)
    {
        NextColorComputer.Instance.UpdateColor(BufferedHsv);
        CreateModeTransparentElementManager.Instance.UpdateColor(Color, useRealColor);
    }

    private void Show(BufferedColor color)
    {
        buffered = color;
        if (!isTyping)
            HexInput.SetSilently(HexOf(Color));
        foreach (var (type, image, marker) in Pickers)
        {
            marker.AnchorMin = marker.AnchorMax =
                type == PickerType.Main
                    ? new(buffered.Get(Axes.X), buffered.Get(Axes.Y))
                    : new(buffered.Get(type), 0.5f);
            if (type == PickerType.Main)
                image.Texture = DrawField();
            else if (type == PickerType.A)
                image.Gradient = UiGradient.Horizontal(Color.WithAlpha(BufferedColor.MinAlpha), Color.WithAlpha(1));
        }
    }

    // The field's colours are worked out by setting the two axes on the colour shown; they depend only on the parts of
    // it that the first axis does not set, and in the saturation-value and hue-value fields only on the one the axes
    // leave. Those parts are compared exactly, so the field is always drawn again when it could differ.
    private (MainPickingMode, float, float) FieldKey =>
        mode switch
        {
            MainPickingMode.SV => (mode, buffered.Hue, 0),
            MainPickingMode.HV => (mode, buffered.Saturation, 0),
            MainPickingMode.HS => (mode, buffered.Saturation, buffered.Value),
            MainPickingMode.SH => (mode, buffered.Hue, buffered.Value),
            _ => (mode, buffered.Hue, buffered.Saturation),
        };

    private Texture DrawField()
    {
        var key = FieldKey;
        if (fieldDrawnFor == key)
            return fieldPicture;
        fieldDrawnFor = key;
        for (int y = 0; y < FieldResolution; y++)
        {
            for (int x = 0; x < FieldResolution; x++)
                fieldPicture.SetPixel(
                    x,
                    y,
                    PickColor(PickerType.Main, new Vector2(x, y) / (FieldResolution - 1)).Color.WithAlpha(1)
                );
        }
        fieldPicture.MarkChanged();
        return fieldPicture;
    }
}
