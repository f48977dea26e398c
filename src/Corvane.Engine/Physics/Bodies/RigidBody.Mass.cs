using Jitter2.LinearMath;

namespace Corvane.Engine.Physics.Bodies;

public sealed partial class RigidBody
{
    private const float MinMass = 1e-4f;
    private const float MaxMass = 1e9f;

    /// <summary>A needle would spin up without limit, so no axis turns more easily than this share of the mean.</summary>
    private const float MinInertiaShare = 0.01f;

    private Vector3? _chosenCenter;
    private Vector3 _center;
    private bool _isMassStale;

    /// <summary>In kilograms, from 0.0001 to a billion; NaN is ignored.</summary>
    public float Mass
    {
        get;
        set
        {
            if (float.IsNaN(value) || value == field)
                return;
            field = Math.Clamp(value, MinMass, MaxMass);
            InvalidateMass();
        }
    } = 1;

    /// <summary>Along the object's axes, unscaled. It follows the colliders until it is set.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            _simulation.Synced();
            return _center;
        }
        set
        {
            if (!PhysicsMaths.IsSound(value) || value == _chosenCenter)
                return;
            _chosenCenter = value;
            InvalidateMass();
        }
    }

    /// <summary>The centre of mass in the world.</summary>
    public Vector3 WorldCenterOfMass => Transform.Position + Transform.Rotation * CenterOfMass;

    /// <summary>Lets the centre of mass follow the colliders again.</summary>
    public void ResetCenterOfMass()
    {
        _chosenCenter = null;
        InvalidateMass();
    }

    /// <summary>Works the inertia out afresh from the colliders.</summary>
    public void ResetInertia() => InvalidateMass();

    internal void InvalidateMass()
    {
        _isMassStale = true;
        Enqueue();
    }

    private void ComputeMass()
    {
        _isMassStale = false;
        var toBody =
            Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted);
        var distribution = new MassDistribution();
        foreach (var collider in Colliders)
        {
            if (collider is { IsTrigger: false, Placement.Form: ConvexForm form })
                distribution.Add(form, collider.Placement.Matrix * toBody);
        }
        _center = _chosenCenter ?? distribution.Centroid;

        var (squares, products) = distribution.Spread();
        var sum = Vector3.Sum(squares);
        var diagonal = new Vector3(sum * (1 + MinInertiaShare) + 1e-5f) - squares;
        // Inverted for a unit mass, so that the determinant stays within single precision.
        var inertia = new Matrix4x4(
            diagonal.X,
            -products.X,
            -products.Z,
            0,
            -products.X,
            diagonal.Y,
            -products.Y,
            0,
            -products.Z,
            -products.Y,
            diagonal.Z,
            0,
            0,
            0,
            0,
            1
        );
        var inverse =
            (
                Matrix4x4.Invert(inertia, out var inverted) && PhysicsMaths.IsSound(inverted)
                    ? inverted
                    : Matrix4x4.Identity
            ) * (1 / Mass);
        var tensor = new JSymmetricMatrix
        {
            M11 = inverse.M11,
            M12 = inverse.M12,
            M13 = inverse.M13,
            M22 = inverse.M22,
            M23 = inverse.M23,
            M33 = inverse.M33,
        };
        SolverBody?.SetMassInertia(tensor, 1 / Mass, true);
    }
}
