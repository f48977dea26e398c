/*
 * Adds a lower and an upper bound, each with its own switch, to a vector value; both switches
 * start off, and assigning Value does not apply the bounds.
 */
namespace Corvane.Catalogue.Parameters.Values;

/// <summary>A parameter that holds a vector, with optional bounds.</summary>
public abstract class Vector3Parameter : TParameter<Vector3>
{
    protected Vector3Parameter(ParameterType parameterType, SoundType3D soundType, Vector3 defaultValue)
        : base(parameterType, soundType, defaultValue) => IsHidden = true;

    public bool UseMinValues { get; set; }
    public bool UseMaxValues { get; set; }
    public Vector3 MinValues { get; set; }
    public Vector3 MaxValues { get; set; }
}
