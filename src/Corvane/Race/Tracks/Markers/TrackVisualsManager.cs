/*
 * Keeps two things in step with the editor's state: which markers are active, and which of them
 * carry a direction object. HandleVisualsVisibility is the entry point that does both, then has
 * the checkpoints' line updated. Direction objects are made through ConvertIfConvertible, which
 * takes the kind from TrackVisualsDefinition and the object from TrackVisualsPrefabsInstantiator.
 * An element's DirectionGo is the only record that it has one, so adding and removing both test it
 * first.
 */
namespace Corvane.Race.Tracks.Markers;

/// <summary>Shows the markers of the current track only, and their direction objects while one of them is selected.</summary>
public sealed class TrackVisualsManager
{
    public static TrackVisualsManager Instance => field ??= new();

    private static TracksDataManager Data => TracksDataManager.Instance;

    public void HandleVisualsVisibility()
    {
        if (!GamesManager.Instance.IsRacingGame || AnimationInitializer.IsLoadingInitialState)
            return;
        // Returning here leaves markers, direction objects and line as they were, rather than
        // hiding them.
        if (AnimationPlayer.Instance.IsPlaying || AnimationPlayer.Instance.IsTerminatingAnimation || SkipVisibility())
            return;
        // Activity is settled before the selection is looked at, so the current track's markers
        // show even when nothing is selected and only their direction objects go.
        DisplayOnlyElementsOfTheSelectedTrack();
        if (CheckpointsOrderer.IsADirectionOrAWaypointOrACheckpointSelected())
            AddAllVisuals();
        else
            RemoveAllVisuals();
        CheckpointsLineRenderer.Instance.UpdateLine();
    }

    public void DisplayOnlyElementsOfTheSelectedTrack()
    {
        // Hiding comes before showing, so an element found in both lists would end up visible.
        Data.GetOtherTracksVisualsElements().ForEach(HideElement);
        Data.GetCurrentTrackVisualsElements().ForEach(DisplayElement);
    }

    public static bool SkipVisibility() => ToolModeTester.Instance.IsInNavigationMode();

    public void HideElement(GeneratedElement element) => UpdateElementVisibility(element, false);

    public void DisplayElement(GeneratedElement element) => UpdateElementVisibility(element, true);

    public void UpdateElementVisibility(GeneratedElement element, bool isVisible) =>
        element.GameObject1.SetActive(isVisible);

    /// <summary>Gives a marker its direction object and colour, or takes them from an element that is no marker.</summary>
    public void ConvertIfConvertible(GeneratedElement? element)
    {
        if (!GamesManager.Instance.IsRacingGame)
            return;
        // GameObject2 is required here, although the direction object is later attached to
        // GameObject1.
        if (element is null || !element.GameObject2.Exists())
        {
            Log.Error("Unexpected element is null");
            return;
        }
        // The racing check above has already passed, so Undefined now means that the category is
        // not a marker's.
        var type = TrackVisualsDefinition.GetVisualType(element);
        if (type == VisualType.Undefined)
        {
            RemoveVisual(element, true);
            return;
        }
        // The colour has to come last: AddVisual turns an element that already had a direction
        // object white while replacing it.
        AddVisual(element, type);
        TrackVisualsColorsManager.SetColor(element, type);
    }

    public void AddVisual(GeneratedElement? element, VisualType visualType)
    {
        if (element is null)
        {
            Log.Error("Unexpected element is null");
            return;
        }
        // Removing first also clears DirectionGo, so the instantiator finds no old object to
        // destroy.
        if (element.DirectionGo.Exists())
            RemoveVisual(element, true);
        TrackVisualsPrefabsInstantiator.InstantiateVisual(element, visualType);
    }

    /// <summary>Takes a marker's direction object away; with the colour, the element turns opaque white.</summary>
    public void RemoveVisual(GeneratedElement element, bool updateColor)
    {
        if (!element.DirectionGo.Exists())
            return;
        if (updateColor)
            element.SetColor(new(1, 1, 1, 1));
        // The reference is cleared along with the object, so a second call stops at the check
        // above.
        element.DirectionGo!.DestroyNow();
        element.DirectionGo = null;
    }

    /// <summary>
    /// Markers that already have a direction object get a new one, so a repeated call rebuilds them
    /// and refreshes kind and colour.
    /// </summary>
    public void AddAllVisuals() => Data.GetCurrentTrackVisualsElements().ForEach(ConvertIfConvertible);

    public void RemoveAllVisuals()
    {
        // Walks a copy of the list, so that a change to the active elements during the loop can't
        // break the enumeration.
        foreach (var element in GeneratedElementsManager.Instance.GetActiveElements().ToList())
        {
            // Passing false keeps the marker's own colour; only its direction object goes.
            if (element.IsAUIElement() && element.DirectionGo.Exists())
                RemoveVisual(element, false);
        }
    }
}
