/*
 * Changes the view in a fixed order: navigation is stopped if the new view is not Navigation,
 * duplicates are cleared, a sound may play, and a repeated request may switch the variant of the
 * view. Only then is the view stored in ViewManager and the interface refreshed from it.
 * ViewManager's own SetViewType methods lead here.
 */
namespace Corvane.Tools.Gizmo.Views;

/// <summary>Carries out a change of view.</summary>
public static class ViewUpdater
{
    public static void SetViewType(ViewType assignedViewType, bool maySwitch)
    {
        var views = ViewManager.Instance;
        // Kept from before the assignment, because both the variant switch and hasChanged compare
        // against the old view.
        var previous = views.CurrentViewType;
        if (assignedViewType != ViewType.Navigation)
            StopNavigating(previous, assignedViewType);
        ElementsDuplicator.Instance.ClearDuplicates();
        if (ShouldPlaySound(assignedViewType, maySwitch))
            SoundsController.Instance.PlayClickSound();
        if (maySwitch && assignedViewType == previous)
            SwitchVariant(assignedViewType);

        // Must come before UpdateUI, whose button refresh reads CurrentViewType to decide which
        // handles to show.
        views.CurrentViewType = assignedViewType;
        UpdateUI(hasChanged: assignedViewType != previous);
    }

    private static void StopNavigating(ViewType from, ViewType to)
    {
        // Read before the stop calls, so that the last step goes by the state on entry.
        var wasWalking = from == ViewType.Navigation && CharacterMovementsMB.IsCharacterControllerActive();
        if (from == ViewType.Forward)
            return;
        // Going to Forward stops the elements without the switch to mouse mode. For other views, a
        // playing or preparing animation skips the stop, yet a walking character is still
        // deactivated at the end.
        if (to == ViewType.Forward)
            NavigateElementByClickMode.StopSelectedElements(true, true, true);
        else if (!AnimationPlayer.Instance.IsPlayingOrPreparingAnimation)
        {
            // IsReseting is true only while ViewManager restores the saved view, and the release
            // is then not requested.
            if (!ViewManager.Instance.IsReseting)
                CharacterMovementsMB.ReleaseCharacterNow = true;
            NavigateElementByClickMode.StopSelectedElementsAndSwitchToMouseMode();
        }
        if (wasWalking)
            CharacterMovementsMB.DeactivateCharacterNow();
    }

    /// <summary>
    /// Position with maySwitch false is silent, whereas Navigation clicks either way. Forward is
    /// silent even with maySwitch true.
    /// </summary>
    private static bool ShouldPlaySound(ViewType viewType, bool maySwitch) =>
        viewType != ViewType.Forward
        && !RaceModelsInstantiator.IsPreparingDriver
        && (maySwitch || viewType is ViewType.SetRotationCenter or ViewType.Embark or ViewType.Navigation);

    private static void SwitchVariant(ViewType viewType)
    {
        switch (viewType)
        {
            case ViewType.Position:
                MoveElementsReferentielManager.Instance.SwitchTranslateElementReferentiel();
                break;
            case ViewType.Rotate:
                RotateTypeManager.Instance.SwitchRotateType();
                break;
            case ViewType.Resize:
                ResizeTypeManager.Instance.SwitchResizeType();
                break;
            // The forward tool asks for its view as it is taken up, over a forward view that may still stand: it has
            // no other way of showing, and is kept.
            case ViewType.Forward:
                break;
            // Reached by a repeated request for a view without variants, such as Duplicate; after
            // the log the caller still sets the view and refreshes.
            default:
                Log.Error($"Switch unexpected for viewType: {viewType}");
                break;
        }
    }

    private static void UpdateUI(bool hasChanged)
    {
        TargetManager.Instance.UpdateTargetPositionIfNeeded(false);
        ViewButtonsAnd3DButtonsVisibilitySetter.Instance.UpdateButtonsVisibility();
        // The other steps run even for an unchanged view, as its variant may have just switched.
        if (hasChanged)
        {
            InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
            GeneratedElementHighlighter.SetTransparencyHighlight();
            PrecisionPanelMB.Instance.SetStepBasedOnCurrentIndex();
        }
        NewElementsOrientationComputer.Instance.ReComputationIsNeeded();
        Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(true);
        NavigationInfoVisibility.Instance.UpdateTargetVisibility();
    }
}
