namespace Corvane.Cameras.Following;

// A walking character stays in sight: the view comes in front of whatever has been built between its head and the
// view. The creatures that walk across it only pass: coming in front of each would fill the picture with it, and
// the view would dart in and out as they go by; only one that passes right by the lens, where it would fill the
// picture all the same, has the view come in front of it. Vehicles, races and the dominos keep the wide view that
// they are framed for; only in a race does that view still come in front of what stands right by the lens, such as a
// post, a sign or a gate of the track that the car has just passed, which would otherwise fill the whole picture.
public sealed partial class VirtualCameraManager
{
    private const int SightLayers =
        1 << Constants.GeneratedElementLayerId | 1 << Constants.MovingGeneratedElementLayerId;

    private GeneratedElement? sightWalker;
    private Transform? sightHead;

    /// <summary>Asked every frame, since a character can get into a vehicle and out again without being let go.</summary>
    public void UpdateSight()
    {
        var games = GamesManager.Instance;
        var walker =
            _followedElement is { } followed && !IsInVehicle && !games.IsRacingGame && !games.IsDominoGame
                ? followed
                : null;
        if (walker != sightWalker)
        {
            sightWalker = walker;
            sightHead = walker is null
                ? null
                // The walker's own box may be named a head, but it is the whole walker.
                : BodyParts
                    .LimbsBelowTop(
                        walker,
                        CategoriesManager.Instance.GetHeads(walker, CategoriesManager.SearchType.FromTop)
                    )
                    .FirstOrDefault()
                    ?.GameObject1.Transform;
        }
        var isRacing = walker is null && games.IsRacingGame;
        // Every frame, over a list seen through its interface: by index, which makes no enumerator.
        for (var i = 0; i < Cameras.Count; i++)
        {
            var camera = Cameras[i];
            (camera.SightLayers, camera.SightPoint) = (walker is null && !isRacing ? 0 : SightLayers, sightHead);
            camera.PassesThroughSight = isRacing ? OnlyPasses : IsACreature;
            camera.ShelterOf = walker is null ? null : BuildingOf;
        }
    }

    // A walker's view does not stand inside a house that it has walked out of or past, looking out through its door or
    // a window: only a building is a roof here, since the view under a tree still shows the walker.
    private static object? BuildingOf(SceneObject hit) =>
        TouchedObjectHelper.Parse(KinematicHelpers.CollidersGetParentElement(hit).Name, out int id, logError: false)
        && GeneratedElementsManager.Instance.Elements.TryGetValue(id, out var element)
        && element.GetTopParentElement(true, out var top, logWarningIfNotFound: false)
        && top.IsABuilding()
            ? top
            : null;

    // In a race everything between the car and the view only passes, so that the view stays as wide as it is framed.
    private static bool OnlyPasses(SceneObject hit) => true;

    // Asked of what the view's line meets, every frame: it only looks, and logs or tidies nothing. A creature is a
    // model with an item, of a character's or an animal's kind. A figure of the player's own walks in a box of its own,
    // which has the item, of the figure's kind.
    private static bool IsACreature(SceneObject hit) =>
        TouchedObjectHelper.Parse(KinematicHelpers.CollidersGetParentElement(hit).Name, out int id, logError: false)
        && GeneratedElementsManager.Instance.Elements.TryGetValue(id, out var element)
        && element.GetTopParentElement(true, out var top, logWarningIfNotFound: false)
        && ItemsManager.Instance.Items.TryGetValue(ItemsManager.Instance.ItemHolder(top).Id, out var item)
        && item.IsACharacterOrAnimal();
}
