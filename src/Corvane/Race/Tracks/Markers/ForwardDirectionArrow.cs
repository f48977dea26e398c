/*
 * Builds the arrow from two pooled shapes, a cube for the shaft and a cone for the head, parented
 * to a new object and laid out along its local Z axis.
 */
namespace Corvane.Race.Tracks.Markers;

/// <summary>The arrow that shows, inside a checkpoint or a sign being edited, the way the track is driven.</summary>
public static class ForwardDirectionArrow
{
    private static readonly Color ArrowColor = new(1, 0.85f, 0.1f, 1);

    public static SceneObject Make()
    {
        var arrow = new SceneObject("ForwardDirection");
        Add(arrow, PrefabType.Cube, new(0.35f, 0.35f, 2.4f), new(0, 0, 0.2f), Quaternion.Identity);
        // Taking both shapes as one unit long and centred, the shaft ends at 0.2 + 1.2 = 1.4 and
        // the head starts at 2 - 0.6 = 1.4, so they meet.
        Add(arrow, PrefabType.Cone, new(1.1f, 1.2f, 1.1f), new(0, 0, 2), Quaternion.FromEuler(90, 0, 0));
        return arrow;
    }

    private static void Add(SceneObject arrow, PrefabType shape, Vector3 size, Vector3 position, Quaternion rotation)
    {
        if (GOPooler.Instance.GetGameObject(shape, Constants.UIButtonsLayerId, false) is not { } part)
            return;
        part.Transform.SetParent(arrow.Transform, false);
        part.Transform.LocalPosition = position;
        part.Transform.LocalRotation = rotation;
        part.Transform.LocalScale = size;
        ColorHelpers.SetColor(part, ArrowColor);
    }
}
