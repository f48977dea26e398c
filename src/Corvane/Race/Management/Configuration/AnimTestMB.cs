namespace Corvane.Race.Management.Configuration;

/// <summary>A test aid for a scene control: its object turns once round, to try the easing of a turn.</summary>
public sealed class AnimTestMB : BaseBehaviour
{
    public void TestAnim() => Tween.Turn(Owner, Vector3.Up, 360, 1, aboutOwnAxis: false).WithEase(Ease.InOutSine);
}
