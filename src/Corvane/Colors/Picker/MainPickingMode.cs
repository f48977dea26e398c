namespace Corvane.Colors.Picker;

/// <summary>The components that run across and up the picker's main field.</summary>
public enum MainPickingMode
{
    HS,
    HV,
    SH,
    SV,
    VH,
    VS,
}
