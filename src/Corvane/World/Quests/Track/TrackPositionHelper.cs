namespace Corvane.World.Quests.Track;

/// <summary>Walks over the terrain in equal steps, turning, climbing and sinking at random.</summary>
public class TrackPositionHelper(QuestShapesGeneratorMB settings, Vector3 position, Quaternion angle)
{
    private const int LevelSteps = 3;

    private int level;

    public Vector3 Position { get; private set; } = position;
    public Quaternion Angle { get; private set; } = angle;

    protected int Count { get; private set; }

    /// <summary>Answers whether there is ground under the next point.</summary>
    public bool MoveToNextPosition()
    {
        Count++;
        Angle = Quaternion.AngleAxis(GetTurn(), Vector3.Up) * Angle;
        Position += Angle * Vector3.Forward * settings.CollectShapesDistance;
        if (!TerrainPositionHelper.Instance.MoveInsideTerrainAndTryAgain(Position, out var ground))
            return false;
        if (Count > LevelSteps)
            level += Rng.Range(level == 0 ? 0 : -1, 2);
        Position = ground + Vector3.Up * (level + 2) * settings.AboveGroundHeight;
        return true;
    }

    /// <summary>In degrees to the right.</summary>
    protected virtual float GetTurn() => Count % 2 == 0 ? Rng.Range(-1, 2) * settings.TurnAngle : 0;
}
