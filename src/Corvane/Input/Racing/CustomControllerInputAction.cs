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

    protected override void Update() => Read(true);

    protected override void OnDisable() => Read(false);

    /// <summary>
    /// Every frame: plain loops over the schemes listened to, in their order, which make no list or query. The
    /// strongest move wins, the first of equals; each button holds while any scheme holds it.
    /// </summary>
    private void Read(bool isListening)
    {
        var schemes = ControlScheme.All;
        var (move, strength, isFirst) = (Vector2.Zero, 0f, true);
        for (var i = 0; isListening && i < schemes.Count; i++)
        {
            if (!IsListenedTo(schemes[i]))
                continue;
            var each = schemes[i].Move();
            if (isFirst || Comparer<float>.Default.Compare(each.LengthSquared(), strength) > 0)
                (move, strength, isFirst) = (each, each.LengthSquared(), false);
        }
        Move = move;
        Respawn.Set(isListening && AnyHeld(schemes, static scheme => scheme.Respawn()));
        Drift.Set(isListening && AnyHeld(schemes, static scheme => scheme.Drift?.Invoke() ?? false));
        StartButton.Set(isListening && AnyHeld(schemes, static scheme => scheme.StartButton?.Invoke() ?? false));
    }

    private bool AnyHeld(IReadOnlyList<ControlScheme> schemes, Func<ControlScheme, bool> isHeld)
    {
        for (var i = 0; i < schemes.Count; i++)
        {
            if (IsListenedTo(schemes[i]) && isHeld(schemes[i]))
                return true;
        }
        return false;
    }

    private bool IsListenedTo(ControlScheme scheme) => BindingMask is null || scheme.Name == BindingMask;
}
