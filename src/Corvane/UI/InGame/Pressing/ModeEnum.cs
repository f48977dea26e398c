namespace Corvane.UI.InGame.Pressing;

/// <summary>What a press does: it runs, runs and is recorded, or is ignored while a help animation replays.</summary>
public enum ModeEnum
{
    Run,
    Record,
    Replay,
}
