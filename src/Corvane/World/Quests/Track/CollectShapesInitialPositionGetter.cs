namespace Corvane.World.Quests.Track;

/// <summary>Starts a track at the selected character, along the world axis nearest to its heading.</summary>
public sealed class CollectShapesInitialPositionGetter : IInitialPositionAndAngleGetter
{
    public bool GetInitialPositionAndAngle(out Vector3 position, out Quaternion angle)
    {
        (position, angle) = (Vector3.Zero, Quaternion.Identity);
        if (SelectedElements.Instance.GetFirstSelectedElement() is not { } character)
        {
            Log.Error("Nothing selected");
            return false;
        }
        position = character.GO1Position();
        angle = OrientationHelpers.GetBest90DegreesOrientationQuaternion(character.GameObject1.Transform);
        return true;
    }
}
