namespace Corvane.Tools.Taps;

/// <summary>
/// The creature whose place on screen is nearest a tap, within a finger's reach. The creatures that the first
/// lessons point at walk on, and a child's tap lands where one was a moment before: in the lessons that ask for a tap
/// on one, such a tap is a tap on it.
/// </summary>
public static class CreatureNearTap
{
    // In canvas units.
    private const float Reach = 1.5f * Theme.MinTarget;

    // A creature's place may be low on its body, or under it where a tap lands on the ground; the rest of its body
    // is above, in metres.
    private static readonly float[] BodyHeights = [0, 0.3f, 0.6f, 0.9f, 1.2f, 1.6f];

    /// <summary>The nearest creature other than the player's own character.</summary>
    public static Item? Find(Vector2 click)
    {
        var (player, reach) = (
            CurrentCharacterManager.Instance.GetCurrentMainCharacterId(),
            Reach * UiCanvas.ScaleFactor
        );
        Item? nearest = null;
        foreach (var item in ItemsManager.Instance.GetMovingItems())
        {
            if (
                item.Id == player
                || item.IsRemoved
                || !item.IsACharacterOrAnimal()
                || !item.GetPosition(out var place)
                || !ScreenHelper.ConvertVectorFromWorldToScreen(place, out var point)
            )
                continue;
            var distance = Vector2.Distance(point.XY, click);
            if (distance < reach)
                (nearest, reach) = (item, distance);
        }
        return nearest;
    }

    /// <summary>Points of the screen up the creature's body, from its place.</summary>
    public static IEnumerable<Vector2> UpItsBody(Item creature)
    {
        if (!creature.GetPosition(out var feet))
            yield break;
        foreach (var height in BodyHeights)
            if (ScreenHelper.ConvertVectorFromWorldToScreen(feet + new Vector3(0, height, 0), out var point))
                yield return point.XY;
    }
}
