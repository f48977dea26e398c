/*
 * Gives callers the entry points for edits and track buttons with empty bodies, so a call returns
 * at once and leaves tracks unchanged; the shared instance is created when first read and then
 * reused.
 */
namespace Corvane.Race.Tracks;

/// <summary>The track buttons, and how tracks follow the player's edits.</summary>
public sealed partial class TracksManager
{
    public static TracksManager Instance => field ??= new();

    public static void OnRemoveElement(GeneratedElement generatedElement) { }

    public static void HandleDuplication(GeneratedElement sourceSelectedElement, GeneratedElement duplicatedElement) { }

    public static void UpdateVisual(
        GeneratedElement touchedElement,
        CategoryType categoryType,
        CategoryType previousCategoryType
    ) { }

    public void NextTrack() { }

    public void PreviousTrack() { }

    public void AddTrack() { }

    public void RemoveCurrentTrack() { }
}
