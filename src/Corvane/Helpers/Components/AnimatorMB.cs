namespace Corvane.Helpers.Components;

/// <summary>Bobs its object up and down without end.</summary>
public sealed class AnimatorMB : BaseBehaviour
{
    /// <summary>Whether the movement should begin.</summary>
    public new bool Start { get; set; }

    public bool IsInitialized { get; private set; }
    public float Shift { get; set; } = 5;

    /// <summary>Seconds for one way.</summary>
    public float Duration { get; set; } = 4;

    public void StartAnimation() =>
        Tween
            .Value(Owner, Transform.LocalPosition.Y, Transform.Position.Y + Shift, Duration, SetHeight)
            .WithEase(Ease.InOutCubic)
            .PingPong();

    protected override void Update()
    {
        if (IsInitialized || !Start)
            return;
        StartAnimation();
        IsInitialized = true;
    }

    private void SetHeight(float y) => Transform.LocalPosition = Transform.LocalPosition with { Y = y };
}
