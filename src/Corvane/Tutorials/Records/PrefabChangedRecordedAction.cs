namespace Corvane.Tutorials.Records;

/// <summary>The choice of a shape in the shapes panel; the shape's number travels in the x of the position.</summary>
public sealed class PrefabChangedRecordedAction(PrefabType prefabType)
    : ClickRecordedAction(new Vector2((int)prefabType, 0), false, ActionType.PrefabTypeChanged, ShapeChangeDuration)
{
    private const float ShapeChangeDuration = 0.2f;

    private PrefabType prefabType = prefabType;

    public PrefabType PrefabType => (PrefabType)(int)NormalizedPosition.X;

    public override string ToString() => $"PrefabChangedRecordedAction {base.ToString()} prefabType: {prefabType}";

    public override bool GetNormalizedPosition(out Vector2 normalizedPosition, out bool isRightThumb)
    {
        (prefabType, isRightThumb) = (PrefabType, true);
        return PrefabsManager.Instance.GetShapeNormalizedPosition(prefabType, out normalizedPosition);
    }

    public override void Play()
    {
        prefabType = PrefabType;
        ShapesButtonsGeneratorMB.ChangePrefab(prefabType);
    }
}
