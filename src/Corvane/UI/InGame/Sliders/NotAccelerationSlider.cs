namespace Corvane.UI.InGame.Sliders;

/// <summary>A plain slider, whose value is where its handle is put.</summary>
public sealed class NotAccelerationSlider : AdvancedSlider;
