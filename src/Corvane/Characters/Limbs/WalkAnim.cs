namespace Corvane.Characters.Limbs;

/// <summary>The settings of the counter that swings a model's limbs; long legs swing more slowly.</summary>
public sealed class WalkAnim(float legSizeCoeff)
{
    public const float LegRotationWalkMaxAngle = 50;
    public const float LegRotationWalkMinAngle = -50;

    public CounterUpDown CreateCounter() =>
        new(
            maxCount: 100,
            countInitialValue: 50,
            countInitialDirectionIsUp: true,
            LegRotationWalkMinAngle,
            LegRotationWalkMaxAngle,
            speed: 1 / legSizeCoeff,
            alwaysUp: false,
            updateAngleBasedOnSpeed: true
        );
}
