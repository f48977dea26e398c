namespace Corvane.Tools.Animations;

/// <summary>Turns its object by a fixed amount every frame.</summary>
public sealed class RotorMB : BaseBehaviour
{
    public Vector3 Angle { get; set; }

    protected override void Update() => Transform.Rotate(Angle);
}
