/*
 * Turns the horizontal drag amount into a growth factor and computes from it the size of the next
 * creation. The preview is shifted to suit the new size and drag direction, then the size is shown
 * and saved in the shared parameters. The base class applies the saved size to the aiming object.
 */
namespace Corvane.Tools.Gizmo.Updaters;

/// <summary>Resizes the next creation by a drag.</summary>
public sealed class OnDragSizeParamUpdater(
    ParameterType parameterType,
    bool useDimensionOnElement,
    DimensionType dimensionType,
    int sign,
    DragDirection dragDirection
) : OnInitSizeParamUpdater(parameterType)
{
    private const float Coeff = 0.0005f;

    public override void UpdateParam(Vector2 amount)
    {
        var parameter = Parameters.GetSizeParameter();
        if (useDimensionOnElement)
            parameter.SetDimension(dimensionType);
        // The sign counts only when the element's dimension is used. With amount.X 10, sign -1,
        // depth 4 and a creation coefficient of 1, growth is 0.0005 * 10 * -1 * 4 = -0.02.
        var growth =
            Coeff
            * amount.X
            * (useDimensionOnElement ? sign : 1)
            * AimingObjectManager.Instance.GetDepth()
            * ScenesManager.Instance.InGameManagerMB.ResizeOnCreationCoeff;
        var size = NewSizeComputer.ComputeNewStandardWorldScaleSizeFromPreviousValueDimensionsAndAmount(
            Parameters.GetStartDragScale(),
            growth,
            parameter.SizeCurrentDimensionTypes
        );

        var standIn = AimingObjectManager.Instance.GetGeneratedElementFromAimingObject();
        if (DimensionTypeHelpers.IsXYZ(dimensionType))
            standIn.ComputeOrientation(dimensionType, showDimensions: false);
        // Needs both the stored size and the new one, so it must run before the save below
        // replaces the former.
        FromPreviousValueDimensionsAndAmount_SizeSetter.ShiftElementPosition(
            standIn.Sense,
            DimensionTypeHelpers.IsXYZ(dimensionType) ? standIn.DimensionType : dimensionType,
            ScenesManager.Instance.InGameManagerMB.AimingObjectGO,
            dragDirection,
            Parameters.GetStandardSizeValue(),
            size,
            sign,
            PrefabHelpers.GetPrefabShapeCoeff(Parameters.GetCurrentPrefabType()),
            Constants.DefaultShapeSizeOnAnyDimension
        );
        InfoManager.Instance.SetNextCreationSizeInfo(size, Parameters.GetCurrentPrefabType());
        Parameters.SaveStandardSizeInParams(size);
    }
}
