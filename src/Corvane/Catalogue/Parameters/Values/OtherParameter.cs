namespace Corvane.Catalogue.Parameters.Values;

/// <summary>An action without a value, which the tools treat like a parameter.</summary>
public sealed class OtherParameter : Parameter
{
    public OtherParameter(ParameterType parameterType, SoundType3D soundType)
        : base(parameterType, soundType)
    {
        UseNavigation = true;
        IsHidden = true;
    }
}
