namespace Corvane.Race.Tracks.Analysis;

/// <summary>One bend of the racing line, kept on its first track point.</summary>
public sealed class MainCurve(float angle, int nbPointsInCurve)
{
    /// <summary>The turn of the whole bend in degrees, negative to the left.</summary>
    public float Angle = angle;

    /// <summary>How many track points, from the one that holds the bend, belong to it; at least 1.</summary>
    public int NbPointsInCurve { get; set; } = nbPointsInCurve;

    public override string ToString() => $" A: {Angle:0}° N: {NbPointsInCurve:0}p";
}
