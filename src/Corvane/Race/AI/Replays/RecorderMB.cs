namespace Corvane.Race.AI.Replays;

/// <summary>Hosts the routine that samples a race for its replay; it does nothing else.</summary>
public sealed class RecorderMB : BaseBehaviour;
