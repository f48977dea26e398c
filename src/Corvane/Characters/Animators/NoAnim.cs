namespace Corvane.Characters.Animators;

/// <summary>For things that move without a body to animate.</summary>
public sealed class NoAnim(ElementAgent elementAgent) : BehaviorState(elementAgent)
{
    public override void Animate() { }
}
