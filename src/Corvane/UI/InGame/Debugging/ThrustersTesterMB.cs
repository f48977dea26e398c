namespace Corvane.UI.InGame.Debugging;

/// <summary>Pushes its body upwards at each of its children, to try out hovering.</summary>
public sealed class ThrustersTesterMB : BaseBehaviour
{
    public bool All { get; set; }
    public float Strength { get; set; }

    protected override void Update()
    {
        if (!All)
            return;
        var body = Owner.Require<RigidBody>();
        foreach (var thruster in Transform.Children)
            body.AddForceAtPosition(Vector3.Up * Strength, thruster.Position);
    }
}
