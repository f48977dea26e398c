/*
 * While UseForce is on, makes sure its object has a non-kinematic body and adds the force scaled
 * by the frame time; while off, resets that body's inertia and centre of mass on each update.
 */
namespace Corvane.Model.Bodies;

/// <summary>Pushes its own object steadily.</summary>
public sealed class ForceMB : BaseBehaviour
{
    private RigidBody? body;

    public bool UseForce { get; set; }
    public Vector3 Force { get; set; }

    protected override void Update()
    {
        if (UseForce && !body.Exists())
        {
            body = RigidBodyHelper.GetOrAddRigidBody(Owner);
            body.IsKinematic = false;
        }
        // Until UseForce is first switched on there is no body, and nothing to reset.
        if (!body.Exists())
            return;
        if (UseForce)
        {
            body.AddForce(Force * GameTime.Delta);
            return;
        }
        body.ResetInertia();
        body.ResetCenterOfMass();
    }
}
