namespace Corvane.Persistence.Versions;

/// <summary>Brings the data of older files up to date.</summary>
public static class DataUpdaterBasedOnFileVersion
{
    /// <summary>The oldest files hold each scale in the units of its shape.</summary>
    public static void UpdateData(SavedData savedData, FileVersion version)
    {
        if (version <= FileVersion.V00003)
            savedData.Ges.ForEach(PrefabHelpers.ReScaleFromUnStandardScaleToStardardScaleForOldData);
    }

    /// <summary>The records with today's shape numbers and capsule sizes; those given are left as they are.</summary>
    public static IReadOnlyList<E> UpdateDataBasedOnFileVersion(IReadOnlyList<E> ges, FileVersion version)
    {
        if (version >= FileVersion.V00006)
            return ges;
        var upgraded = EHelpers.Clone(ges);
        foreach (var e in upgraded)
        {
            if (version < FileVersion.V00002)
                (e.F, e.K) = (e.F + 1, e.K + 1);
            if (e.F == (int)PrefabType.Capsule)
                e.S *= new Vector3(2, 1, 2);
        }
        return upgraded;
    }

    /// <summary>Halves built elements about the origin, if asked, and reads their sizes back from the scene.</summary>
    public static void HalfSizeAndRotateModel(List<GeneratedElement> elements, bool halve)
    {
        if (halve)
        {
            foreach (
                var pose in elements
                    .Where(element => element.IsATrunkElement())
                    .Select(trunk => trunk.GameObject1!.Transform)
            )
            {
                pose.Position *= Constants.SizeCoeff;
                pose.LocalScale *= Constants.SizeCoeff;
            }
        }
        ResizeElementsExecutor.FixElementsSizeAndPositionParameters(elements, Constants.TrunkId);
    }

    /// <summary>A stored position of the camera or the view centre, in today's units.</summary>
    public static Vector3 ComputePosition(Vector3 position, FileVersion version) =>
        version < FileVersion.V00007 ? position * Constants.SizeCoeff : position;
}
