/*
 * Stores and sets only the alpha; undo sends the previous alpha through Do, so both directions use
 * the same ShowAlpha call with reallyUpdate on.
 */
namespace Corvane.Commands.Properties;

/// <summary>Sets the alpha of the elements' colour.</summary>
public sealed class TransparencySetter(float transparency) : ParameterSetter<float>(ParameterType.Transparency)
{
    public override void GetPreviousValue(GeneratedElement element) => PreviousValue = element.Color.A;

    public override bool GetNewValue(GeneratedElement element) => Offer(transparency);

    public override void Do(float newValue, GeneratedElement element) =>
        element.ShowAlpha(newValue, reallyUpdate: true);

    public override void Undo(float previousValue, GeneratedElement element) => Do(previousValue, element);
}
