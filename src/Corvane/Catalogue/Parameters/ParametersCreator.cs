/*
 * Creates one instance of each parameter and keys it by the type it reports. Two parameters with
 * the same type would make ToDictionary throw.
 */
namespace Corvane.Catalogue.Parameters;

/// <summary>Builds the parameters, in the order in which they are initialised.</summary>
public static class ParametersCreator
{
    public static Dictionary<ParameterType, Parameter> CreateParameters() =>
        new Parameter[]
        {
            new ParentElementParameter(),
            new PositionParameter(),
            new AngleParameter(),
            new SizeParameter(),
            new ColorParameter(),
            new TransparencyParameter(),
            new KinematicGravityParameter(),
            new RotationCenterParameter(),
            new PrefabParameter(),
            new OtherParameter(ParameterType.Other, SoundType3D.Delete),
            new OtherParameter(ParameterType.Delete, SoundType3D.Delete),
            new OtherParameter(ParameterType.Duplicate, SoundType3D.Instantiation),
            new OtherParameter(ParameterType.Create, SoundType3D.Instantiation),
        }.ToDictionary(parameter => parameter.ParameterType);
}
