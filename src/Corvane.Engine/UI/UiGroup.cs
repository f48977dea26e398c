namespace Corvane.Engine.UI;

/// <summary>Fades or disables an object with everything under it.</summary>
public sealed class UiGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off makes the controls inside look and act disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off lets the pointer pass through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
