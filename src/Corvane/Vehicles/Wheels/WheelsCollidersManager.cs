/*
 * Builds one WheelCollider per wheel, each on its own mount under a shared helper object that
 * hangs from the vehicle's top element. The helper must be created before the colliders, else the
 * mounts get no parent and DestroyWheelsCollidersHelper cannot take them along. The wheel parts'
 * own colliders are switched separately, off for the drive and on again after it.
 */
namespace Corvane.Vehicles.Wheels;

/// <summary>Makes the wheel colliders that stand in for the wheels' own shapes during a drive.</summary>
public sealed class WheelsCollidersManager
{
    private const float SuspensionDistance = 0.1f;
    private const float ForceAppPointDistance = 0.2f;
    private static readonly Spring Suspension = new(70000, 3500, 0.1f);

    /// <summary>Holds the colliders, trails and dust of all wheels; null unless the vehicle is driven.</summary>
    public SceneObject? WheelsCollidersHelperGO { get; private set; }

    public void CreateWheelCollidersHelperGO(Transform vehicleTopElementTransform)
    {
        WheelsCollidersHelperGO = CreateObject(
            $"{vehicleTopElementTransform.Name}_WheelsCollidersHelper",
            vehicleTopElementTransform
        );
    }

    public void DestroyWheelsCollidersHelper()
    {
        WheelsCollidersHelperGO?.DestroyNow();
        // Cleared so that a second call does nothing and no later mount is hung from a destroyed
        // object.
        WheelsCollidersHelperGO = null;
    }

    public WheelCollider CreateWheelCollider(
        VehicleManager vehicleManager,
        GeneratedElement wheelElement,
        out Vector3 wheelMidPosition
    )
    {
        var radius = WheelsDistanceComputer.ComputeRadius(vehicleManager, wheelElement, out wheelMidPosition);
        var mount = CreateObject(
            $"WheelCollidersGO_{wheelElement.GameObject1.Name}",
            WheelsCollidersHelperGO?.Transform
        );
        // The mount stands at the element's own position, while the middle of the model goes back
        // to the caller, which places the pivot there.
        mount.Transform.Position = wheelElement.GO1Position();
        return mount.Add(
            new WheelCollider
            {
                Radius = radius,
                SuspensionDistance = SuspensionDistance,
                ForceAppPointDistance = ForceAppPointDistance,
                SuspensionSpring = Suspension,
                ForwardFriction = TestDataMB.Instance.TyreForwardFriction,
                SidewaysFriction = TestDataMB.Instance.TyreSidewaysFriction,
            }
        );
    }

    /// <summary>Switches the colliders of a wheel part's shape, which would drag on the ground during a drive.</summary>
    public static void SetOwnCollidersEnabled(GeneratedElement wheelPart, bool isEnabled)
    {
        // This collider is removed whichever way the switch goes; those under GameObject2 are
        // kept, so they can be enabled again.
        wheelPart.GameObject1.Get<MeshCollider>()?.DestroyNow();
        foreach (var collider in wheelPart.GameObject2.GetAllInChildren<Collider>(includeInactive: true))
        {
            // Mesh colliders are convex while off and lose that when on again; for other kinds the
            // cast gives null and only Enabled changes.
            collider.Enabled = isEnabled;
            (collider as MeshCollider)?.IsConvex = !isEnabled;
        }
    }

    private static SceneObject CreateObject(string name, Transform? parent)
    {
        var created = GOPooler.Instance.GetEmptyObject(name, WheelsManager.LayerId);
        // The parent comes first, so that the zero position and rotation set next are relative to
        // it.
        created.Transform.SetParent(parent);
        created.Transform.LocalPosition = Vector3.Zero;
        created.Transform.LocalRotation = Quaternion.Identity;
        return created;
    }
}
