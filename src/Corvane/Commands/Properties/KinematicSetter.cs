namespace Corvane.Commands.Properties;

/// <summary>Sets whether elements stay put, float or fall.</summary>
public sealed class KinematicSetter(KinematicType newKinematicType)
    : ParameterSetter<KinematicType>(ParameterType.KinematicGravity)
{
    // An element that is no longer fixed leaves its model, and must find it again on undo.
    private readonly Dictionary<int, LinkSnapshot> linksBefore = [];

    public override void GetPreviousValue(GeneratedElement element)
    {
        PreviousValue = element.KinematicType;
        linksBefore[element.Id] = new([element]);
    }

    public override bool GetNewValue(GeneratedElement element) => Offer(newKinematicType);

    public override void Do(KinematicType newValue, GeneratedElement element) =>
        element.ParametersUpdater.SetKinematic(newValue);

    public override void Undo(KinematicType previousValue, GeneratedElement element)
    {
        element.ParametersUpdater.SetKinematic(previousValue);
        linksBefore[element.Id].Restore();
    }
}
