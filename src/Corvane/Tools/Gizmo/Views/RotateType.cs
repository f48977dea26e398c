namespace Corvane.Tools.Gizmo.Views;

/// <summary>Whose axes a rotation follows.</summary>
public enum RotateType
{
    Undefined,
    Global,
    Local,
}
