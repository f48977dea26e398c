namespace Corvane.Dominos.Placement;

/// <summary>Moves the chosen direction away from a place where a domino already stands.</summary>
public static class CurrentDirectionSwitcher
{
    private static bool isSwitching;

    // The direction that the chain goes at its end, while one laid from a domino further back goes another way: ahead
    // of such a domino stands the next one of its chain, and the way chosen round it is for that domino's laying only.
    private static (DominoDirectionType Direction, GeneratedElement For)? chainDirection;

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

    /// <summary>
    /// The chain's own direction again, if the one set was chosen round the next domino of a domino further back: for
    /// the next dominos shown, which are checked anew, and for a laying from another domino. Kept on, that way became
    /// the chain's: its end went on behind its last domino, or beside it.
    /// </summary>
    public static void TakeBackTheChainDirection(bool onlyForAnotherDomino)
    {
        if (chainDirection is not var (direction, chosenFor) || isSwitching)
            return;
        if (onlyForAnotherDomino && chosenFor == DominoManager.Instance.CurrentDominoElement)
            return;
        chainDirection = null;
        Data.SetDominoDirection(direction);
        ExecutorMB.Instance.EnqueueAction(DominoManager.Instance.DominosMB.ShowDirection);
    }

    /// <summary>A direction the player or a program chooses is the chain's own.</summary>
    public static void ForgetTheChainDirection()
    {
        if (!isSwitching)
            chainDirection = null;
    }

    private static void SwitchInner()
    {
        var direction = Data.CurrentDirectionType;
        if (!CurrentDirectionButtonsVisibilitySetter.ExistAnElementAtTargetPosition(direction))
            return;
        if (!SwitchDirection(direction))
            return;
        if (DominoManager.Instance.CurrentDominoElement is { } current && Adder.IsFollowed(current))
            chainDirection = (direction, current);
        var panel = DominoManager.Instance.DominosMB;
        panel.SetDirection(Data.CurrentDirectionType);
        panel.Refresh();
        // Chosen from the list, the place taken, the list's button goes on to show the option clicked once its click
        // is over: it is shown the way that the chain now goes after that.
        ExecutorMB.Instance.EnqueueAction(panel.ShowDirection);
    }
}
