/*
 * Offers the standard size held by the parameter values, after Vector3Helpers.Checked, together
 * with the element's present centre, so only the size changes.
 */
namespace Corvane.Commands.Resizing;

/// <summary>Gives elements the size of the next creation.</summary>
public sealed class FromParameter_SizeSetter : SizeSetter
{
    public override bool GetNewValue(GeneratedElement element) =>
        Offer(
            new(
                Vector3Helpers.Checked(
                    ParametersValuesManager.Instance.GetStandardSizeValue(),
                    "newStandardWorldscale"
                ),
                element.RealCenterWorldPosition
            )
        );
}
