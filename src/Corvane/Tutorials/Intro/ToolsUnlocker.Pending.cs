/*
 * Answers as if the introduction were over: every tool is unlocked, no field is locked, no step is
 * current and daily rewards are possible. Starting, stopping or initialising changes nothing, so
 * the answers hold whatever the order of calls.
 */
namespace Corvane.Tutorials.Intro;

/// <summary>Unlocks the tools one by one during the smooth introduction.</summary>
public sealed partial class ToolsUnlocker
{
    public static ToolsUnlocker Instance => field ??= new();
    public static bool IsStartingIntro => false;
    public bool AllUnlocked => true;
    public bool IsInSmoothLearning => !AllUnlocked;
    public int UnlockedFieldIndex => 0;
    public bool IsInSelectCharacterStep => false;

    public bool IsFieldLocked(string fieldName) => false;

    public bool IsDailyRewardPossible() => AllUnlocked;

    public bool IsCollectAModel() => false;

    public bool IsSelectAModel() => false;

    public bool IsInIntroRotateView() => false;

    public bool IsInIntroButBeforeSelectACharacterOrAnimal() => false;

    public void StartSmoothIntroAction(bool isRestart) { }

    public void StopSmoothIntro() { }

    public void Init() { }

    public void InitializeCurrentTool() { }
}
