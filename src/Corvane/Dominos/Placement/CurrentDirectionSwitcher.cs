namespace Corvane.Dominos.Placement;

/// <summary>Moves the chosen direction away from a place where a domino already stands.</summary>
public static class CurrentDirectionSwitcher
{
    private static bool isSwitching;

    private static DominosDataMB Data => DominoManager.Instance.Data;

    public static void SwitchDirectionIfAlreadyAnElementThere()
    {
        if (isSwitching)
            return;
        isSwitching = true;
        try
        {
            SwitchInner();
        }
        finally
        {
            isSwitching = false;
        }
    }

    /// <summary>The opposite direction first, then each in turn; false, with the direction as it was, when all are taken.</summary>
    public static bool SwitchDirection(DominoDirectionType direction)
    {
        if (EmptyStopInOppositeDirection(direction))
            return true;
        foreach (var other in Enum.GetValues<DominoDirectionType>())
        {
            if (other == direction)
                continue;
            if (!CurrentDirectionButtonsVisibilitySetter.SetDirectionAndTestIfExistAnElementAtTargetPosition(other))
                return true;
        }
        Data.SetDominoDirection(direction);
        return false;
    }

    private static bool EmptyStopInOppositeDirection(DominoDirectionType direction) =>
        !CurrentDirectionButtonsVisibilitySetter.SetDirectionAndTestIfExistAnElementAtTargetPosition(
            DominosDataMB.GetOppositeDirection(direction)
        );

    private static void SwitchInner()
    {
        var direction = Data.CurrentDirectionType;
        if (!CurrentDirectionButtonsVisibilitySetter.ExistAnElementAtTargetPosition(direction))
            return;
        if (!SwitchDirection(direction))
            return;
        var panel = DominoManager.Instance.DominosMB;
        panel.SetDirection(Data.CurrentDirectionType);
        panel.Refresh();
        // Chosen from the list, the place taken, the list's button goes on to show the option clicked once its click
        // is over: it is shown the way that the chain now goes after that.
        ExecutorMB.Instance.EnqueueAction(panel.ShowDirection);
    }
}
