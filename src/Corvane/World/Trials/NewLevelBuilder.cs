/*
 * Loads a saved creation, reduces it to its distinct shapes, and sets one enlarged piece of each
 * on the terrain with a random place, turn and color. BuildNewLevel joins the two steps, which can
 * also be called alone. Failures are logged and do not stop the build: a failed load gives an
 * empty list and so no pieces, and a shape that finds no place is passed over while the rest go
 * on.
 */
namespace Corvane.World.Trials;

/// <summary>Builds a level of the strategy trial: one piece of each shape that a tree is made of, scattered over the terrain.</summary>
public sealed class NewLevelBuilder
{
    public static NewLevelBuilder Instance => field ??= new();

    public void BuildNewLevel()
    {
        foreach (var shape in GetResources("T_Tree", shouldGetModels: true))
            InstantiateResourceOnTerrain(shape, refusePositionOnOtherElement: true);
    }

    public List<PrefabType> GetResources(string fileName, bool shouldGetModels)
    {
        var code = DataLoader.Instance.GetCreation(fileName, shouldGetModels, out var creation);
        if (code != LoadingReturnedCode.Success)
        {
            Log.Error($"error during loading: {code}");
            return [];
        }
        var version = FileVersionManager.GetFileVersion(creation, fileName, shouldGetModels);
        // The records are brought up to date for the version of their file before they are
        // converted to elements.
        var records = DataUpdaterBasedOnFileVersion.UpdateDataBasedOnFileVersion(creation!.Ges, version);
        // Repeated shapes count once, so cube, cube, ball gives cube and ball. A null conversion
        // result becomes an empty list.
        return
        [
            .. (GEDataConvertor.FilterAndConvertToGeneratedElements(records) ?? [])
                .Select(element => element.PrefabType)
                .Distinct(),
        ];
    }

    /// <summary>Answers the new element's id, or -1.</summary>
    public int InstantiateResourceOnTerrain(PrefabType resourcePrefabType, bool refusePositionOnOtherElement)
    {
        var terrain = ScenesManager.Instance.InGameManagerMB.Terrain;
        if (
            !TerrainPositionHelper.Instance.ComputeRandomPositionOnTerrain(
                terrain,
                refusePositionOnOtherElement,
                out var ground
            )
        )
        {
            Log.Error("Cannot instantiate without a position on the terrain");
            return -1;
        }
        var size = 3 * Constants.DefaultSizeV3;
        // The random point lies on the ground, so it is raised by half the height to keep a piece
        // placed by its center from sinking in.
        var resource = FixedElements.Create(
            resourcePrefabType,
            ground + Vector3.Up * size.Y / 2,
            RotationsHelpers.ComputeRandomYQuaternion(),
            size
        );
        resource?.PaintColor(RandomColorHelpers.ComputeRandomColor());
        return resource?.Id ?? -1;
    }
}
