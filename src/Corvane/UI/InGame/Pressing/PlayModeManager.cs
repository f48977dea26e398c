namespace Corvane.UI.InGame.Pressing;

/// <summary>Holds the play mode that every press is handed to.</summary>
public sealed class PlayModeManager
{
    private ModeEnum currentModeType;

    public static PlayModeManager Instance => field ??= new();

    public ICurrentMode CurrentMode { get; set; } = RunMode.Instance;

    /// <summary>One step of a held button, or a keyboard shortcut.</summary>
    public static void SetPressButton(ButtonId id) => Instance.CurrentMode.ExecutePressButtonAction(id);

    public void SetMode(ModeEnum mode)
    {
        CurrentMode = mode switch
        {
            ModeEnum.Run => RunMode.Instance,
            ModeEnum.Record => RecorderMode.Instance,
            ModeEnum.Replay => ReplayMode.Instance,
            _ => throw new NotImplementedException($"{mode} not defined"),
        };
        currentModeType = mode;
    }

    public bool IsModeRun() => currentModeType == ModeEnum.Run;

    public bool IsModeRecord() => currentModeType == ModeEnum.Record;

    public bool IsModeReplay() => currentModeType == ModeEnum.Replay;
}
