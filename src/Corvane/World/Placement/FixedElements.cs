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
    ) => FindActive(CreateId(shape, position, angle, size, checkIsOk));

    /// <summary>The new element's id, or -1 when the creation was refused.</summary>
    public static int CreateId(
        PrefabType shape,
        Vector3 position,
        Quaternion angle,
        Vector3 size,
        bool checkIsOk = true
    )
    {
        // A model hangs under the element that the create tool last aimed at, the parent of the player's next shape.
        // What the world places stands on its own: that choice is set aside meanwhile, and kept for the player.
        var placement = InstantiationPositionGetter.Instance;
        int chosenParentId = placement.ParentId;
        placement.ParentId = Constants.TrunkId;
        try
        {
            return ObjectGenerator.Instance.CreateGeneratedElement(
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
        }
        finally
        {
            placement.ParentId = chosenParentId;
        }
    }

    public static GeneratedElement? FindActive(int id) =>
        GeneratedElementsManager.Instance.ExistElement(id) ? GeneratedElementsManager.Instance.GetElement(id) : null;
}
