namespace Corvane.Dominos.Reaction;

/// <summary>Notes the start and end of a reaction, and whether the player pushed anything but the start by hand.</summary>
public sealed class WinManager
{
    private int firstElementId;
    private int lastElementId;
    private bool somethingElseThanStartWasPushed;

    /// <summary>The domino manager's win manager.</summary>
    public static WinManager Instance => DominoManager.Instance.WinManager;

    public int FirstElementId => firstElementId;
    public int LastElementId => lastElementId;

    public void InitFirstAndLastElement()
    {
        var categories = CategoriesManager.Instance;
        InitFirstAndLastElement(
            categories.GetReactionStartElements().FirstOrDefault()?.Id ?? -1,
            categories.GetReactionEndElements().FirstOrDefault()?.Id ?? -1
        );
    }

    public void InitFirstAndLastElement(int firstId, int lastId) =>
        (firstElementId, lastElementId, somethingElseThanStartWasPushed) = (firstId, lastId, false);

    public void OnElementManuallyPushed(int pushedElementId)
    {
        if (pushedElementId != firstElementId)
            somethingElseThanStartWasPushed = true;
    }

    public void OnSomeElementPressed() => somethingElseThanStartWasPushed = true;

    public void OnCollision(SceneObject contactObject) =>
        TouchedObjectHelper.GetElementFromGameObject(contactObject, out _, hasToBeAnElement: false);

    public bool HasWon() => !somethingElseThanStartWasPushed;

    /// <summary>Nothing ends a level of dominos yet.</summary>
    public void HandleGameEnd() { }
}
