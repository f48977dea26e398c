namespace Corvane.Commands.Properties;

/// <summary>Sets whether elements stay put, float or fall.</summary>
public sealed class KinematicSetter(KinematicType newKinematicType)
    : ParameterSetter<KinematicType>(ParameterType.KinematicGravity)
{
    // An element that is no longer fixed leaves its model and falls or drifts; undo takes all of that back.
    private readonly Dictionary<int, (LinkSnapshot Links, Vector3 Position, Quaternion Angle)> before = [];

    public override void GetPreviousValue(GeneratedElement element)
    {
        PreviousValue = element.KinematicType;
        before[element.Id] = (new([element]), element.GO1Position(), element.GameObject1.Transform.Rotation);
    }

    public override bool GetNewValue(GeneratedElement element) => Offer(newKinematicType);

    public override void Do(KinematicType newValue, GeneratedElement element) => element.SetKinematic(newValue);

    public override void Undo(KinematicType previousValue, GeneratedElement element)
    {
        element.SetKinematic(previousValue);
        var (links, position, angle) = before[element.Id];
        GEPositionHelpers.SetPositionAndAngle(element, position, angle);
        links.Restore();
    }
}
