namespace Corvane.Engine.UI;

/// <summary>Clips the children to this rectangle, for the eye and for the pointer.</summary>
public sealed class UiMask : UiComponent
{
    public float CornerRadius { get; set; }
}
