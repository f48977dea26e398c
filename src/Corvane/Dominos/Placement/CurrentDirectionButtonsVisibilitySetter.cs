namespace Corvane.Dominos.Placement;

/// <summary>Shows only the direction buttons whose place is free.</summary>
public sealed class CurrentDirectionButtonsVisibilitySetter
{
    private static DominosDataMB Data => DominoManager.Instance.Data;

    public void UpdateDirectionButtonsVisibility()
    {
        var remembered = Data.CurrentDirectionType;
        foreach (var direction in Enum.GetValues<DominoDirectionType>())
        {
            var isFree = !SetDirectionAndTestIfExistAnElementAtTargetPosition(direction);
            DominoManager.Instance.DominosMB.GetDirectionButtonGO(direction)?.SetActive(isFree);
        }
        Data.SetDominoDirection(remembered);
    }

    public static bool SetDirectionAndTestIfExistAnElementAtTargetPosition(DominoDirectionType direction)
    {
        Data.SetDominoDirection(direction);
        return ExistAnElementAtTargetPosition(direction);
    }

    /// <summary>
    /// Whether a domino already stands where the first element of the next step would, or that place is in the ground,
    /// as below a domino that stands on it: a domino laid there was out of sight, and burst out of the ground in play.
    /// </summary>
    public static bool ExistAnElementAtTargetPosition(DominoDirectionType direction)
    {
        var first = AdderManager.Instance.GetElementsToGenerate().FirstOrDefault();
        if (first is null)
        {
            Log.Error("Unexpected no element for directionTyp: " + direction);
            return false;
        }
        // A domino of the chain hangs from nothing, so its turn in the world is the turn it is given.
        return GeneratedElementsManager.Instance.FirstActiveSimilarElement(
                first.PrefabType,
                first.RealCenterWorldPosition,
                first.LocalAngle,
                first.StandardWorldScale
            )
                is { IsFake: false }
            || IsInsideADominoThere(first)
            || IsInTheGround(first);
    }

    // Its centre lower than half its thinnest side above the ground, as a step of stairs that would sink into it.
    private static bool IsInTheGround(GeneratedElement next)
    {
        var size = next.StandardWorldScale;
        return next.RealCenterWorldPosition.Y < MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.5f - GroundMargin;
    }

    private const float GroundMargin = 0.0001f;

    // On a bend the domino behind the last one is turned a little from the one that stands there, yet would be laid
    // inside it: where a ring closes, stepping back would put the next domino into the one before the last.
    private static bool IsInsideADominoThere(GeneratedElement next)
    {
        var size = next.StandardWorldScale;
        var thickness = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        var place = next.RealCenterWorldPosition;
        return GeneratedElementsManager.Instance.Elements.Values.Any(standing =>
            standing is { IsActive: true, IsFake: false }
            && standing.PrefabType == next.PrefabType
            && Vector3Helpers.Vector3Equals(standing.StandardWorldScale, size, 0.001f)
            && Vector3.Distance(standing.RealCenterWorldPosition, place) < thickness
        );
    }
}
