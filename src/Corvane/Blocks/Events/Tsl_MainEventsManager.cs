namespace Corvane.Blocks.Events;

/// <summary>Holds the block engine's events manager, which lives as long as the program.</summary>
public sealed class Tsl_MainEventsManager : Component
{
    private static Tsl_EventsManager? _instance;

    public static Tsl_EventsManager Instance => _instance ??= new();

    public static void Init() => _instance ??= new();

    protected override void Awake() => Init();
}
