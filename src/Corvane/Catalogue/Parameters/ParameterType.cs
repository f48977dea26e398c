namespace Corvane.Catalogue.Parameters;

/// <summary>An editable property of elements, or an action that the tools treat like one.</summary>
public enum ParameterType
{
    Other = 0,
    ParentElement = 1,
    Position = 2,
    SetPosition = 3,
    Angle = 4,
    Size = 5,
    Color = 6,
    Transparency = 7,
    KinematicGravity = 8,
    Prefab = 9,
    Duplicate = 10,
    Delete = 11,
    RotationCenter = 12,
    Create = 13,
}
