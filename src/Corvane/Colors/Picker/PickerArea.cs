namespace Corvane.Colors.Picker;

/// <summary>A field or a bar of the colour picker, and the ring that marks the colour on it.</summary>
public sealed record PickerArea(PickerType Type, UiImage Image, UiRect Marker);
