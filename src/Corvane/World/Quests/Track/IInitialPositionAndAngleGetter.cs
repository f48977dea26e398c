namespace Corvane.World.Quests.Track;

/// <summary>Says where a quest's track starts and where it heads.</summary>
public interface IInitialPositionAndAngleGetter
{
    bool GetInitialPositionAndAngle(out Vector3 position, out Quaternion angle);
}
