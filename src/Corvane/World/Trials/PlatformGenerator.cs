/*
 * Clears its container and lays a row of platforms along the z axis, each placed relative to the
 * one before. Each new platform is numbered and added to the list in PlatformerGamePlayManager,
 * which this class never empties, so the caller must do that before building again.
 */
namespace Corvane.World.Trials;

/// <summary>Builds a row of platforms that climbs and falls at random, through the colours of the rainbow.</summary>
public sealed class PlatformGenerator(Transform container) : Component
{
    private const float HueStep = 0.4f;

    public Vector3 InitialPosition { get; set; } = new(0, 2, 0);
    public int NbPlateformsToAdd { get; set; } = 10;
    public Vector3 Size { get; set; } = new(4, 2, 4);
    public int YPositionMaximumShift { get; set; } = 3;

    public void CreatePlatforms()
    {
        container.DestroyChildren();
        var position = InitialPosition;
        var color = Color.Red;
        for (int index = 0; index < NbPlateformsToAdd; index++)
        {
            // Besides the direction of the climb, this sets the platform's facing, 90 or -90
            // degrees, even for the first one, which is not shifted.
            int slope = Rng.Range(0, 3) == 0 ? -1 : 1;
            // The first platform stays at InitialPosition. With the default depth of 4, each later
            // one lies 5 further along z.
            if (index > 0)
                position += new Vector3(0, slope * Rng.Range(0, YPositionMaximumShift), Size.Z * 1.25f);
            color = RandomColorHelpers.ComputeNextHueColor(color, HueStep, out _);
            CreatePlatform(index, position, Quaternion.FromEuler(0, 90 * slope, 0), color);
        }
    }

    private void CreatePlatform(int index, Vector3 position, Quaternion angle, Color color)
    {
        // A piece that cannot be made is left out while the later ones keep their numbers, so
        // Index may then differ from the position in the Platforms list.
        if (
            FixedElements.Create(index % 2 == 0 ? PrefabType.Cube : PrefabType.Prism, position, angle, Size)
            is not { } element
        )
            return;
        element.GameObject1.Transform.SetParent(container);
        element.GameObject2.GetOrAdd<PlatformMB>().Index = index;
        PlatformerGamePlayManager.Instance.Platforms.Add(element);
        element.SetColor(color);
    }
}
