namespace Corvane.Engine.Physics.Bodies;

/// <summary>Sums the volume and the moments of a compound's solids, all of one density.</summary>
internal struct MassDistribution
{
    private float _volume;
    private Vector3 _moment;
    private Vector3 _squares;
    private Vector3 _products;

    public readonly Vector3 Centroid => _volume > 0 ? _moment / _volume : Vector3.Zero;

    public void Add(ConvexForm form, in Matrix4x4 matrix)
    {
        var volume = Math.Max(form.Volume * Math.Abs(matrix.VolumeScale), 1e-9f);
        var center = Vector3.Transform(form.Centroid, matrix);
        _volume += volume;
        _moment += center * volume;
        AddMoments(center, volume);
        AddMoments(matrix.AxisX, volume * form.Spread.X);
        AddMoments(matrix.AxisY, volume * form.Spread.Y);
        AddMoments(matrix.AxisZ, volume * form.Spread.Z);
    }

    /// <summary>The means of (xx, yy, zz) and (xy, yz, zx) about the centroid; with no solid, those of a unit cube.</summary>
    public readonly (Vector3 Squares, Vector3 Products) Spread() =>
        _volume > 0
            ? (
                Vector3.Max(Vector3.Zero, _squares / _volume - Centroid * Centroid),
                _products / _volume - Products(Centroid)
            )
            : (BoxForm.Unit.Spread / 4, Vector3.Zero);

    private static Vector3 Products(Vector3 offset) => offset * new Vector3(offset.Y, offset.Z, offset.X);

    private void AddMoments(Vector3 offset, float weight)
    {
        _squares += offset * offset * weight;
        _products += Products(offset) * weight;
    }
}
