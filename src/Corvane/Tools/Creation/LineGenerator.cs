/*
 * Builds a line of fixed cubes over several frames, through a routine that asks ObjectGenerator
 * for one cube a step. A new line is ignored until 0.75 has passed since the last one began.
 */
namespace Corvane.Tools.Creation;

/// <summary>Lays a short line of cubes from the camera towards a point, one cube a step.</summary>
public sealed class LineGenerator : BaseBehaviour
{
    private const int Steps = 4;
    private const float StepDuration = 0.05f;
    private const float DurationBetween2LineGeneration = 0.75f;
    private static readonly Vector3 PlayerSizeOffset = new(0, -0.5f, 0);

    private float lastLineGenerationTime;

    public void GenerateLineFromCurrentPositionToDestination(Vector3 targetPosition)
    {
        if (GameTime.Now < lastLineGenerationTime + DurationBetween2LineGeneration)
            return;
        // Stamped before the routine starts, so the wait counts from the line's beginning.
        lastLineGenerationTime = GameTime.Now;
        StartRoutine(GenerateLine(CameraHelper.Instance.GetMainCameraWorldPosition(), targetPosition));
    }

    private static System.Collections.IEnumerator GenerateLine(Vector3 start, Vector3 target)
    {
        // Starts at 1, giving fractions 0.25, 0.5, 0.75 and 1: no cube at the camera, the last at
        // the target.
        for (var step = 1; step <= Steps; step++)
        {
            var position = Vector3.Lerp(start, target, (float)step / Steps) + PlayerSizeOffset;
            // The returned id is ignored, so a refused cube leaves a gap and the line goes on.
            ObjectGenerator.Instance.CreateGeneratedElement(
                PrefabType.Cube,
                Constants.TrunkId,
                position,
                Quaternion.Identity,
                Vector3.One,
                KinematicType.Fix,
                true,
                out _
            );
            yield return Wait.Seconds(StepDuration);
        }
    }
}
