/*
 * Turns touches into a selection, one press at a time. A touch on a new element starts the walk at
 * that element, while a repeated touch moves to the next stage of the walk; the ids for that stage
 * then go to the shared selection. TouchedElementId, Level and SelectAllOfThisLevel together hold
 * the stage, and the element is worked out from them through the registry at each query.
 * ReleaseButton must be called between two presses, or the second touch is ignored.
 */
namespace Corvane.Model.Picking;

/// <summary>A touched element and a number of levels above it: touching it again climbs its tree.</summary>
/// <param name="useSelectAllOfThisLevelParameter">Whether all the siblings come before each step up.</param>
public sealed class SelectedNode(bool useSelectAllOfThisLevelParameter = false)
{
    /// <summary>
    /// Starts true so that the first touch counts without a release before it.
    /// </summary>
    private bool buttonReleasedSinceLastUpdate = true;

    public int TouchedElementId { get; set; }
    public int Level { get; set; }
    public bool SelectAllOfThisLevel { get; set; }

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public void ReleaseButton() => buttonReleasedSinceLastUpdate = true;

    /// <summary>The element at the node's level; 0 above the top.</summary>
    public int GetElementId()
    {
        var id = TouchedElementId;
        // With element 7 under parent 3, level 0 gives 7, level 1 gives 3 and level 2 gives the
        // parent id of 3, which is 0 at the top. At level 0 the touched id comes back without a
        // look in the registry.
        for (var level = 0; level < Level; level++)
        {
            if (Registry.GetElement(id) is not { } element)
                return 0;
            id = element.ParentId;
        }
        return id;
    }

    public void Reset() => SetTouchedElement(0);

    public void SetTouchedElement(int elementId) =>
        (TouchedElementId, SelectAllOfThisLevel, Level) = (elementId, false, 0);

    public void ReinitLevel() => Level = 0;

    public void LevelUp()
    {
        if (GetElementId() == 0)
            throw new ArgumentOutOfRangeException(
                null,
                "LevelUp: Level cannot go up as it's already at the highest level."
            );
        // The check looks at the level before the step, so the level can rise to one past the top,
        // where GetElementId gives 0.
        Level++;
    }

    public void LevelDown()
    {
        if (Level < 1)
            throw new ArgumentOutOfRangeException(
                null,
                "LevelDown: Level cannot go down as it's already at the lowest level."
            );
        Level--;
    }

    /// <summary>Handles a touch, once for each press.</summary>
    public void SetTouchedElementWithSelectUpdate(int newTouchedElementId, SelectionActionType selectionActionType)
    {
        if (!buttonReleasedSinceLastUpdate)
            return;
        buttonReleasedSinceLastUpdate = false;

        using var batch = ElementBatch.Begin();
        var replaces = selectionActionType == SelectionActionType.SetAsSelection;
        if (newTouchedElementId == TouchedElementId)
        {
            if (replaces)
                SelectedElements.Instance.DeselectSelectedElements(true);
            HandleSameElementReclicked();
        }
        else
        {
            if (replaces)
                SelectedElements.Instance.ResetSelection(true);
            SetTouchedElement(newTouchedElementId);
        }
        SelectedElements.Instance.SelectElements(
            GetElementsToSelect(),
            selectionActionType != SelectionActionType.RemoveFromSelection,
            true,
            nameof(SetTouchedElementWithSelectUpdate)
        );
    }

    public void HandleSameElementReclicked()
    {
        // Past the top the walk starts over. For 7 under a top element 3, with siblings asked for,
        // touches give 7, the siblings of 7, 3, the siblings of 3, nothing, then 7 again.
        if (GetElementId() == 0)
            Level = 0;
        else if (useSelectAllOfThisLevelParameter && !SelectAllOfThisLevel)
            SelectAllOfThisLevel = true;
        else
            (Level, SelectAllOfThisLevel) = (Level + 1, false);
    }

    public List<int> GetElementsToSelect() =>
        GetElementId() switch
        {
            0 => [],
            var id => SelectAllOfThisLevel ? Registry.GetSiblingsIds(id) : [id],
        };
}
