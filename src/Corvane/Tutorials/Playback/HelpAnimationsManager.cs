/*
 * Loads the lessons when the instance is first used, sorts them by button position and numbers
 * them. Two lists are kept: the full one, which the index-based methods and the export work on,
 * and a filtered one for the basic interface, made from it. Animations hands out one or the other,
 * depending on the advanced mode at the moment of reading. The editing methods change the full
 * list, and several write it to the file at once.
 */
namespace Corvane.Tutorials.Playback;

/// <summary>
/// Every help lesson of the game, read once from the shipped file and kept in the order in which their buttons stand
/// in the interface.
/// </summary>
public sealed class HelpAnimationsManager
{
    private List<AnimationVK3> animations;
    /// <summary>
    /// Holds the same lesson objects as the full list, so a changed description shows in both
    /// without a rebuild.
    /// </summary>
    private List<AnimationVK3> animationWithoutAdvancedButtons;

    private HelpAnimationsManager()
    {
        // A file that cannot be read gives no lessons, and the help shows none rather than failing.
        FromFlatDataAnimationsLoader.LoadAnimationsFromFile(out var loaded);
        animations = Sorted(loaded);
        animationWithoutAdvancedButtons = Basic(animations);
    }

    public static HelpAnimationsManager Instance => field ??= new();

    /// <summary>The lessons that the current interface shows buttons for.</summary>
    public IReadOnlyList<AnimationVK3> Animations
    {
        get => AdvancedButtonsManager.Instance.IsAdvancedMode ? animations : animationWithoutAdvancedButtons;
        set
        {
            // Copied, so later changes to the caller's collection do not reach this one; the given
            // order and Index values are kept as they are.
            animations = [.. value];
            animationWithoutAdvancedButtons = Basic(animations);
        }
    }

    public int Count => animations.Count;

    /// <summary>
    /// The index counts in the full list, even while the interface shows only the basic lessons.
    /// </summary>
    public AnimationVK3 GetAnimation(int index) =>
        index < animations.Count
            ? animations[index]
            : throw new ArgumentOutOfRangeException(
                nameof(index),
                $"currentAnimationIndex ({index} is out of range. Max: {animations.Count - 1}"
            );

    /// <summary>
    /// Searches the full list in either mode and gives the Index stored in the first lesson found,
    /// or -1 with false.
    /// </summary>
    public bool FindAnimationIndex(ButtonId buttonId, out int index)
    {
        // These two buttons share the lesson of CreateElementThenEditButton, so a lesson stored
        // under either of them would not be found here.
        if (buttonId is ButtonId.CreateElement or ButtonId.SetCreateElementsModeButton)
            buttonId = ButtonId.CreateElementThenEditButton;
        var found = animations.Find(each => each.ButtonId == buttonId);
        index = found?.Index ?? -1;
        return found is not null;
    }

    public void AddAnimation(
        string descriptionKey,
        AnimationInitialState initialState,
        List<RecordedAction> recordedActions,
        ButtonId buttonId,
        int version
    )
    {
        // The count before adding is the new lesson's index: with 20 lessons it becomes 20. It
        // stands last, whatever its button, until the lessons are loaded and sorted again.
        animations.Add(
            new AnimationVK3(animations.Count, descriptionKey, buttonId, initialState, recordedActions, version)
        );
        animationWithoutAdvancedButtons = Basic(animations);
    }

    public void UpdateDescription(int index, string key)
    {
        // -1 means no lesson, as FindAnimationIndex reports it, so nothing is changed or saved.
        if (index == -1)
            return;
        CheckIndex(index);
        animations[index].DescriptionKey = key;
        SaveAnimationsToFile();
    }

    public void AssignButtonToCurrentAnimation(int index, ButtonId buttonId)
    {
        Log.Info($"AssignButtonTo currentAnimationIndex: {index} buttonId: {buttonId}");
        CheckIndex(index);
        animations[index].ButtonId = buttonId;
        SaveAnimationsToFile();
    }

    public void DeleteHelpAnimation(int index)
    {
        animations.RemoveAt(index);
        animationWithoutAdvancedButtons = Basic(animations);
        SaveAnimationsToFile();
    }

    public void SwapAnimationWithUp(int index)
    {
        // The neighbour is checked, not the lesson itself: with five lessons, index 4 has none
        // after it and throws before anything moves.
        CheckIndex(index + 1);
        (animations[index], animations[index + 1]) = (animations[index + 1], animations[index]);
        SaveAnimationsToFile();
    }

    /// <summary>Lessons follow their buttons: moving one by hand would be undone at the next start.</summary>
    public void MoveAnimationUp(int index) { }

    public void MoveAnimationDown(int index) { }

    /// <summary>
    /// Exports the full list in either mode, so the advanced lessons are not lost when saving from
    /// the basic interface.
    /// </summary>
    public void SaveAnimationsToFile() => _ = AnimationsToFileExporter.ExportAnimationsToFile(animations);

    /// <summary>A pause in a recording, to be continued later; replayed, it records nothing more.</summary>
    public void HandleBreak()
    {
        AnimationStepsRecorder.Instance.RecordAction(ActionType.Break, Vector2.Zero);
        Log.Info("TODO: Display next animation text, and make a break in the replay, till user click next");
    }

    public static void LogAnimationButtonIds(IEnumerable<AnimationVK3> list)
    {
        foreach (var each in list)
            Log.Info($"buttonId: {each.ButtonId}");
    }

    public static int Comparer(AnimationVK3 a, AnimationVK3 b) =>
        ButtonsOrder.Instance.GetPosition(a.ButtonId) < ButtonsOrder.Instance.GetPosition(b.ButtonId) ? -1 : 1;

    private void CheckIndex(int index)
    {
        if (index >= animations.Count)
            throw new ArgumentOutOfRangeException(
                nameof(index),
                $"currentAnimationIndex ({index}) out of range. Nb animations: {animations.Count}"
            );
    }

    /// <summary>
    /// GetPosition throws for a button outside the order, so each loaded lesson must have a listed
    /// one. OrderBy is stable: lessons on the same button keep their order from the file.
    /// </summary>
    private static List<AnimationVK3> Sorted(List<AnimationVK3> loaded)
    {
        var sorted = loaded.OrderBy(each => ButtonsOrder.Instance.GetPosition(each.ButtonId)).ToList();
        // Numbered only after sorting, so that Index matches the place in the full list.
        for (int i = 0; i < sorted.Count; i++)
            sorted[i].Index = i;
        return sorted;
    }

    /// <summary>
    /// Keeps order and Index: if lesson 1 is advanced, lesson 2 stands second here but still has
    /// Index 2, so a place in this list must not be used as an index into the full one.
    /// </summary>
    private static List<AnimationVK3> Basic(List<AnimationVK3> all) =>
        all.Where(each => AdvancedButtonsManager.Instance.IsBasicField(ButtonsManager.GetFieldName(each.ButtonId)))
            .ToList();
}
