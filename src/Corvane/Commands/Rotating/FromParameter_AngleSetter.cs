namespace Corvane.Commands.Rotating;

/// <summary>Gives elements the rotation of the next creation.</summary>
public sealed class FromParameter_AngleSetter : AngleSetter
{
    public override bool GetNewValue(GeneratedElement element)
    {
        var angle = ParametersValuesManager.Instance.GetWorldAngleValue();
        Vector3Helpers.ThrowIfNan(angle, "newQuaternion");
        return Offer(InPlace(element, angle));
    }
}
