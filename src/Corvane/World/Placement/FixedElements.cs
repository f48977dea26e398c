namespace Corvane.World.Placement;

/// <summary>Creates the parentless, non-moving elements that the world scatters about.</summary>
public static class FixedElements
{
    public static GeneratedElement? Create(
        PrefabType shape,
        Vector3 position,
        Quaternion angle,
        Vector3 size,
        bool checkIsOk = true
    )
    {
        int id = ObjectGenerator.Instance.CreateGeneratedElement(
            shape,
            Constants.TrunkId,
            position,
            angle,
            size,
            KinematicType.Fix,
            false,
            out _,
            checkIsOk
        );
        return FindActive(id);
    }

    public static GeneratedElement? FindActive(int id) =>
        GeneratedElementsManager.Instance.ExistElement(id) ? GeneratedElementsManager.Instance.GetElement(id) : null;
}
