/*
 * Turns a percentage into an opacity, stores it and hands it on as a transparency command.
 */
namespace Corvane.Catalogue.Parameters.Values;

/// <summary>The opacity of the next element; 1 is opaque.</summary>
public sealed class TransparencyParameter : TParameter<float>
{
    public TransparencyParameter()
        : base(ParameterType.Transparency, SoundType3D.Transparency, 1) => UseNavigation = true;

    public void UpdateValue(int transparencyPercentage)
    {
        // The float divisor avoids integer division: 50 gives 0.5, not 0. The percentage is not
        // limited here.
        Value = transparencyPercentage / 100f;
        OnUpdateFactory.ExecuteAndSave(
            new OnTransparencyChange(),
            new TransparencySetter(Value),
            Vector2.Zero,
            ActionCommandType.Transparency
        );
    }
}
