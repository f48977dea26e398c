namespace Corvane.Catalogue.Parameters.Values;

/// <summary>Where an element's rotation centre lies.</summary>
public sealed class RotationCenterParameter()
    : Vector3Parameter(ParameterType.RotationCenter, SoundType3D.DragPosition, Vector3.Zero);
