/*
 * Keeps the rotation for new elements as a quaternion and, separately, the single dimension that
 * the rotation tools act on. TParameter stores, saves and restores the quaternion; Init and
 * RestorePreviousValue run ReinitFactory once the base step is done. The dimension is kept only as
 * a type and is looked up in DimensionsManager at each read.
 */
namespace Corvane.Catalogue.Parameters.Values;

/// <summary>How the next element is turned, and the axis that the rotation tools work on.</summary>
public sealed class AngleParameter : TParameter<Quaternion>
{
    public AngleParameter()
        : base(ParameterType.Angle, SoundType3D.DragAngle, Quaternion.Identity) => IsHidden = true;

    public DimensionType RotationCurrentDimensionType { get; set; }

    public Dimension RotationCurrentDimension
    {
        get
        {
            var dimensions = DimensionsManager.Instance.Dimensions;
            // A type without an entry gives null and ends in the exception, so SetDimension has to
            // receive a key of this dictionary.
            return dimensions.GetValueOrDefault(RotationCurrentDimensionType)
                ?? throw new KeyNotFoundException(
                    $"Dictionary does not contain following key: {RotationCurrentDimensionType} nbKeys: {dimensions.Count}"
                );
        }
    }

    public override List<string> GetSpecificButtons() => [.. ButtonsLists.RotationsButtons];

    public override void Init()
    {
        base.Init();
        ReinitFactory.ExecuteAndSave();
    }

    public override void RestorePreviousValue()
    {
        base.RestorePreviousValue();
        ReinitFactory.ExecuteAndSave();
    }

    public override void SetDimension(DimensionType dimensionType) => RotationCurrentDimensionType = dimensionType;

    public override void UpdateDimensionsUIAndButtonsColors() { }

    public void UpdateButtonsColors()
    {
        // Dimensions that are not current get false, so the one chosen before is updated too.
        foreach (var (type, dimension) in DimensionsManager.Instance.Dimensions)
            dimension.ColorButton(type == RotationCurrentDimensionType);
    }
}
