namespace Corvane.Tutorials.Intro;

/// <summary>Ends a step of the introduction when the player does what it asks.</summary>
public sealed class ToolsUnlockerChecker
{
    private FromCumulatedAmountUnlocker? _unlocker;

    public static ToolsUnlockerChecker Instance => field ??= new();

    /// <summary>The counter of the step being played, when it sums amounts.</summary>
    public FromCumulatedAmountUnlocker? Unlocker => _unlocker;

    private static ToolsUnlocker Tools => ToolsUnlocker.Instance;

    public void CheckUnlockFromRotateView(float amount)
    {
        FeaturesLearnedManager.Instance.LearnRotateView(amount);
        CheckCumulated(UnlockAction.RotateViewTool, amount);
    }

    public void CheckUnlockFromJoystick(float amount)
    {
        FeaturesLearnedManager.Instance.LearnJoystick(amount);
        CheckCumulated(UnlockAction.DragJoystick, amount);
    }

    public void CheckUnlockFromJump() => CheckUnlock(UnlockAction.Jump, 1.5f);

    public void CheckUnlockFromCharacterSelected() => CheckUnlock(UnlockAction.SelectACharacterOrAnimal, 0.8f);

    public void CheckUnlockFromPaint() => CheckUnlock(UnlockAction.PaintMode, 1);

    public void CheckUnlockFromColorSelection() => CheckUnlock(UnlockAction.ColorSelection, 1);

    public void CheckUnlockFromDelete() => CheckUnlock(UnlockAction.DeleteMode, 1);

    public void CheckUnlockFromCreateMode() => CheckUnlock(UnlockAction.CreateMode, 0.3f);

    public void CheckUnlockFromCrosshairPosition() => CheckUnlock(UnlockAction.PositionTheCreateModeCrosshair, 0.5f);

    public void CheckUnlockFromCreateButton() => CheckUnlock(UnlockAction.CreateButton, 1);

    public void CheckUnlockFromPrefab() => CheckUnlock(UnlockAction.ShapeButton, 2);

    public void CheckUnlockFromFirstReward() => CheckUnlock(UnlockAction.CollectAModel, 3);

    public void CheckUnlockFromSelectAModel() => CheckUnlock(UnlockAction.SelectAModel, 2);

    public void CheckUnlockFromCreateAModel() => CheckUnlock(UnlockAction.CreateAModel, 4);

    /// <summary>Everything is unlocked by the time this step is reached, so the menu never ends a step.</summary>
    public void CheckUnlockFromMenu() => CheckUnlock(UnlockAction.Done, 2);

    public void CheckUnlockFromAutoNav() { }

    /// <summary>Forgets the sum of the step that ends: each summing step starts from nothing.</summary>
    public void DropCounter() => _unlocker = null;

    private static bool ShouldSkip(UnlockAction checkedAction) =>
        Tools.AllUnlocked || Tools.UnlockedFieldIndex != (int)checkedAction;

    private static void CheckUnlock(UnlockAction checkedAction, float delay, bool condition = true)
    {
        if (!ShouldSkip(checkedAction) && condition)
            Tools.UnlockNextTool(delay, false);
    }

    private void CheckCumulated(UnlockAction step, float amount)
    {
        if (ShouldSkip(step))
            return;
        _unlocker ??= step == UnlockAction.RotateViewTool ? new RotateViewUnlocker() : new JoystickUnlocker();
        if (!_unlocker.Add(amount))
            return;
        _unlocker = null;
        Tools.UnlockNextTool(0, false);
    }
}

/// <summary>Sums the amounts of a gesture until they pass a limit, and says so once.</summary>
public class FromCumulatedAmountUnlocker(float limit)
{
    private float _movedAmount;
    private bool _alreadyUnlocked;

    public float Limit => limit;
    public float MovedAmount => _movedAmount;

    /// <summary>True the one time the sum goes past the limit.</summary>
    public bool Add(float amount)
    {
        _movedAmount += MathF.Abs(amount);
        if (_alreadyUnlocked || _movedAmount <= Limit)
            return false;
        _alreadyUnlocked = true;
        return true;
    }
}

public sealed class RotateViewUnlocker() : FromCumulatedAmountUnlocker(8);

public sealed class JoystickUnlocker() : FromCumulatedAmountUnlocker(60);
