namespace Corvane.World.Quests.Track;

/// <summary>A walk that turns as the drive round a pentagon does.</summary>
public sealed class InstructionsBasedTrackPositionHelper(
    QuestShapesGeneratorMB settings,
    Vector3 position,
    Quaternion angle
) : TrackPositionHelper(settings, position, angle)
{
    // In the order of the instructions.
    private static readonly int[] Turns =
    [
        0,
        0,
        120,
        -120,
        90,
        -90,
        72,
        -72,
        60,
        -60,
        45,
        -45,
        30,
        -30,
        15,
        -15,
        5,
        -5,
    ];

    private readonly PolygoneGenerator instructions = PolygoneGenerator.Pentagone(4);

    protected override float GetTurn() => Turns[(int)instructions.GetInstruction(Count)];
}
