namespace Corvane.Commands;

/// <summary>One action of the player that can be undone and redone.</summary>
public abstract class Command(ActionCommandType commandType, float waitDuration = 0)
{
    public ActionCommandType CommandType { get; } = commandType;

    /// <summary>Seconds after undoing or redoing this command during which a held button does not repeat.</summary>
    public float WaitDuration { get; } = waitDuration;

    /// <summary>Whether doing or undoing the command leaves something to save.</summary>
    public virtual bool ChangesCreation => !IsSelectOrDeselect();

    /// <summary>What the game tidied by itself during or after this command, oldest first.</summary>
    internal List<Tidying> Aftermath { get; } = [];

    protected static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    /// <summary>Acts for the first time; true when the history should keep the command.</summary>
    public abstract bool Execute();

    public abstract void UnExecute();

    public abstract void ReExecute();

    /// <summary>Runs on the first command of a group once the whole group is redone.</summary>
    public virtual void ExecuteOnceAfterLastRedo() { }

    /// <summary>Neighbours with the same text are undone and redone as one.</summary>
    public virtual string SimilarityValue() => $"{(int)CommandType}";

    public bool IsSelectOrDeselect() => CommandType == ActionCommandType.SelectElement;

    public override string ToString() => $"CommandType: {CommandType} WaitDuration: {WaitDuration}";
}
