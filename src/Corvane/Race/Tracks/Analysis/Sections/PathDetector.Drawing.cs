using System.Globalization;

namespace Corvane.Race.Tracks.Analysis.Sections;

// What a developer sees of a detection: its ways drawn over the track, and its series in the log.
public sealed partial class PathDetector
{
    private const float LineWidth = 0.4f;

    /// <summary>A polyline: 1 cyan, 0 a random colour, anything else red.</summary>
    public void CreateLineRenderer(Vector3[] pathWaypoints, string indexName, int colorIndex)
    {
        var lineObject = new SceneObject("LineRenderer" + indexName);
        _lineRendererGOs.Add(lineObject);
        var line = lineObject.Add<LineView>();
        LineRendererHelpers.SetPositions2(line, pathWaypoints);
        LineRendererHelpers.SetLineRendererColorAndWidth(line, GetColor(colorIndex), LineWidth);
    }

    public static Color GetColor(int i) =>
        i switch
        {
            1 => new Color(0, 1, 1, 1),
            0 => RandomColorHelpers.ComputeRandomPartlySaturatedColor(),
            _ => new Color(1, 0, 0, 1),
        };

    /// <summary>Each series' points beside the path's point of the same rank.</summary>
    public void LogPathSeries(List<Vector3> fullPath, List<List<Vector3>> fullPath2)
    {
        Log.Info("nbPositionOnOriginalTrack: " + fullPath.Count);
        var index = 0;
        for (var serie = 0; serie < fullPath2.Count; serie++)
        {
            Log.Info("checkpointIndex: " + serie.ToString(CultureInfo.InvariantCulture));
            foreach (var position in fullPath2[serie])
            {
                if (index < fullPath.Count)
                    Log.Info($"i: {index} position: {position} position2: {fullPath[index]}");
                else
                {
                    Log.Info($"i: {index} position: {position}");
                    Log.Error("Out of range. i: " + index);
                }
                index++;
            }
        }
    }
}
