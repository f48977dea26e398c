namespace Corvane.Input.Racing;

/// <summary>The driving controls of one player; add it to the vehicle, and disable it to take the controls away.</summary>
public sealed class CustomControllerInputAction : Component
{
    /// <summary>The name of the one scheme that is listened to, such as "Keyboard1"; null listens to all.</summary>
    public string? BindingMask { get; set; }

    /// <summary>Steering in X and throttle in Y, each from −1 to 1.</summary>
    public Vector2 Move { get; private set; }
    public ControlButton Respawn { get; } = new();
    public ControlButton Drift { get; } = new();
    public ControlButton StartButton { get; } = new();

    protected override void Update() =>
        Read([.. ControlScheme.All.Where(scheme => BindingMask is null || scheme.Name == BindingMask)]);

    protected override void OnDisable() => Read([]);

    private void Read(List<ControlScheme> schemes)
    {
        Move = schemes.Select(scheme => scheme.Move()).DefaultIfEmpty().MaxBy(move => move.LengthSquared());
        Respawn.Set(schemes.Any(scheme => scheme.Respawn()));
        Drift.Set(schemes.Any(scheme => scheme.Drift?.Invoke() ?? false));
        StartButton.Set(schemes.Any(scheme => scheme.StartButton?.Invoke() ?? false));
    }
}
