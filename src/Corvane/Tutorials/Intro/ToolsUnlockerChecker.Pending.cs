/*
 * Takes reports of what the player does and lets them pass without effect: no amount is summed, no
 * step ends and nothing is remembered between calls. Callers may therefore report at any moment
 * and in any order through the one shared instance, which is made on first use.
 */
namespace Corvane.Tutorials.Intro;

/// <summary>Ends a step of the smooth introduction when the player does what it asks.</summary>
public sealed partial class ToolsUnlockerChecker
{
    public static ToolsUnlockerChecker Instance => field ??= new();

    public void CheckUnlockFromRotateView(float amount) { }

    public void CheckUnlockFromJoystick(float amount) { }

    public void CheckUnlockFromJump() { }

    public void CheckUnlockFromPrefab() { }

    public void CheckUnlockFromCharacterSelected() { }

    public void CheckUnlockFromCreateMode() { }

    public void CheckUnlockFromCrosshairPosition() { }

    public void CheckUnlockFromCreateButton() { }

    public void CheckUnlockFromFirstReward() { }

    public void CheckUnlockFromSelectAModel() { }

    public void CheckUnlockFromCreateAModel() { }

    public void CheckUnlockFromMenu() { }

    public void CheckUnlockFromColorSelection() { }

    public void CheckUnlockFromPaint() { }

    public void CheckUnlockFromDelete() { }
}
