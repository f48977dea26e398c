namespace Corvane.Commands;

/// <summary>Runs commands and keeps their history.</summary>
public sealed partial class CommandsManager
{
    private readonly CommandData classicCommandData = new();
    private readonly CommandData recordReplayCommandData = new();
    private bool firstActionsDone;
    private bool mayHaveEmptiedGroups;
    private Command? running;

    public static CommandsManager Instance => field ??= new();

    /// <summary>False while the scene shows the help world, which has a history of its own.</summary>
    public bool IsClassicRun { get; set; } = true;

    public IReadOnlyList<Command> Commands => History.Commands;

    public int CommandIndex
    {
        get => History.CommandIndex;
        private set => History.CommandIndex = value;
    }

    public float TimeForNextUndoRedo
    {
        get => History.TimeForNextUndoRedo;
        private set => History.TimeForNextUndoRedo = value;
    }

    private CommandData History => IsClassicRun ? classicCommandData : recordReplayCommandData;

    /// <summary>Runs a command and, when it succeeds, keeps it in place of whatever could be redone.</summary>
    public bool ExecuteAndSaveCommand(Command command)
    {
        mayHaveEmptiedGroups = true;
        if (!Run(command))
        {
            command.Aftermath.ForEach(NoteTidying);
            return false;
        }

        CommandIndex++;
        History.Commands.RemoveRange(CommandIndex, Commands.Count - CommandIndex);
        History.Commands.Add(command);

        HandleFirstActionsDone();
        NoteChange(command);
        CommandsManagerGO.Instance.ReinitDisplayUndoRedo();
        return true;
    }

    /// <summary>Has a change that the game made by itself undone and redone with the command that it followed.</summary>
    public void NoteTidying(Tidying tidying)
    {
        if (!IsUndoingOrRedoing)
            (running ?? Commands.ElementAtOrDefault(CommandIndex))?.Aftermath.Add(tidying);
    }

    /// <summary>
    /// Once the edits and undos of a frame are over, removes the invisible groups that they have left empty: a shape that
    /// starts to fall leaves its group, and an undo can take away the shape of a group that the game made for it. Each
    /// removal is tidied after the current command, so that undoing that command brings the group back first.
    /// </summary>
    public void ClearAwayEmptyGroups()
    {
        if (!mayHaveEmptiedGroups || DataLoader.Instance.IsGeneratingWorld || DataLoader.Instance.IsFinishingToLoad)
            return;
        mayHaveEmptiedGroups = false;
        var current = Commands.ElementAtOrDefault(CommandIndex);
        foreach (var (group, links) in GeneratedElementsManager.Instance.ClearAwayEmptyGroups())
        {
            if (current is not null && !current.Aftermath.Exists(tidying => tidying.Removed == group))
                current.Aftermath.Add(Tidying.OfRemoval(group, links));
        }
    }

    public void Reset()
    {
        CommandIndex = -1;
        History.Commands.Clear();
        CommandsManagerGO.Instance.Hide();
    }

    public void InitForAnim() => Reset();

    public void EndOfAnim() => Reset();

    /// <summary>Takes back the latest commands of one type, down to an index, without any feedback.</summary>
    public void CancelLastActions(ActionCommandType commandType, int stopIndex)
    {
        while (CommandIndex > stopIndex && IsLastCommandASpecificAction(commandType))
            UndoCurrentCommand();
    }

    public bool ShouldUndoBeDisplayed() => !IsFirstCommand();

    public bool ShouldRedoBeDisplayed() => !IsLastCommand();

    public bool IsLastCommand() => CommandIndex >= Commands.Count - 1;

    public bool IsFirstCommand() => CommandIndex < 0;

    public bool IsLastCommandASpecificAction(ActionCommandType commandType) =>
        !IsFirstCommand() && Commands[CommandIndex].CommandType == commandType;

    public bool IsLastCommandASelect() =>
        IsLastCommandADeselect() || IsLastCommandASpecificAction(ActionCommandType.ViewCenter);

    public bool IsLastCommandADeselect() => IsLastCommandASpecificAction(ActionCommandType.SelectElement);

    private static void NoteChange(Command command)
    {
        if (command.ChangesCreation)
            DataSaver.Instance.SomethingHasChanged();
    }

    private bool Run(Command command)
    {
        (var outer, running) = (running, command);
        try
        {
            return command.Execute();
        }
        finally
        {
            running = outer;
        }
    }

    private void HandleFirstActionsDone()
    {
        if (firstActionsDone)
            return;
        firstActionsDone = true;
        NavigationInfoVisibility.Instance.SetFirstSecondsDone();
    }
}
