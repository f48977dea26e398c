/*
 * Drives two separate looks. Fading is worked out for the whole scene from the current selection
 * and handed to the registry's Fader, whichever element's instance asked for it. Outlines are set
 * per element through ShaderAccessor, with distance, scale and colour passed along.
 * UpdateSelectedElementsHighlighting moves the pulse that all instances share by one step per call
 * and then sets the outlines again, so it has to be called repeatedly for them to pulse.
 */
namespace Corvane.Model.Highlighting;

/// <summary>Makes elements stand out: the selection by fading what is around it, others by an outline.</summary>
public sealed class GeneratedElementHighlighter(GeneratedElement element)
{
    private const int PulseTop = 100;
    private const int PulseStart = 33;
    private const int PulseStep = 5;
    private const float FallbackDistance = 5;

    private static int pulse = PulseStart;
    private static bool isPulseFalling;

    /// <summary>The factor of every outline's width.</summary>
    public static float GetSizeCoeff => (float)pulse / PulseTop;

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public void SetHighlight(HighlightType highlightType)
    {
        // Other types do nothing here; outlines go through SetHighlightOldWay.
        if (highlightType is HighlightType.NoHighlight or HighlightType.Selected)
            SetTransparencyHighlight();
    }

    public void UnHighLight() => SetHighlight(HighlightType.NoHighlight);

    /// <summary>Fades all that is not selected in the workshop, and only the rest of the selected model in the open world.</summary>
    public static void SetTransparencyHighlight()
    {
        // DeferHighlight comes last, so it is not called in puzzle-style or racing games.
        if (
            GamesManager.Instance.IsPuzzleStyleGame
            || GamesManager.Instance.IsRacingGame
            || ElementBatch.DeferHighlight()
        )
            return;

        GeneratedElementsManager.GetSelectedElementsAndSubElementsList(true, out var ids, out var nothingSelected);
        var fader = Registry.Elements.Fader;
        // Fading only an empty list makes everything solid again. This test also keeps ids[0]
        // below from being read when nothing is selected.
        if (nothingSelected || ForceDisplayAllElementsOpaque())
            fader.FadeOnly([]);
        else if (WorkshopToWorldSwitchGridManager.Instance.IsInWorkshop)
            fader.FadeAllBut(Registry.GetElements(ids));
        else
            fader.FadeOnly(ModelOf(ids[0]).ExceptBy(ids, part => part.id));
    }

    public static bool ForceDisplayAllElementsOpaque() =>
        ViewManager.Instance.IsDuplicateView()
        || ToolModeTester.Instance.IsInAModeWithCharacterNavigation()
        || ToolModeTester.Instance.IsInDefineForwardDirectionMode();

    public static void OpaqueAllElementsExceptInvisibleElements() => Registry.Elements.Fader.FadeOnly([]);

    public void SetOutline() => SetHighlightOldWay(true, false, HighlightType.Selected);

    public void ResetOutline() => SetHighlightOldWay(false, false, HighlightType.NoHighlight);

    public void SetHighlightOldWay(bool shouldBeHighlighted, bool shouldUpdateParentAlso, HighlightType highlightType)
    {
        if (shouldUpdateParentAlso)
            element.GetParentElement()?.Highlighter.Outline(shouldBeHighlighted, HighlightType.Parent);
        Outline(shouldBeHighlighted, highlightType);
    }

    /// <summary>Steps the pulse of the outlines, and outlines the selected shapes with their parents and what hangs on them.</summary>
    public static void UpdateSelectedElementsHighlighting()
    {
        UpdateCountAndDirection();
        // Each selected id is added before its branch is walked, so a selected child handled
        // before its selected parent is not repainted as ConnectedElements. In the other order,
        // the child's own turn in the loop sets it to Selected afterwards.
        HashSet<int> outlined = [];
        foreach (var selected in SelectedElements.Instance.GetActiveSelectedElements())
        {
            if (selected.IsInvisiblePrefab)
                continue;
            outlined.Add(selected.id);
            foreach (var (below, _) in TreeWalk.Below(selected))
            {
                if (outlined.Add(below.id))
                    below.Highlighter.Outline(true, HighlightType.ConnectedElements);
            }
            selected.Highlighter.SetHighlightOldWay(true, true, HighlightType.Selected);
        }
    }

    /// <summary>
    /// Gives an empty list when no trunk or branch is found, and then nothing is faded.
    /// </summary>
    private static List<GeneratedElement> ModelOf(int id) =>
        Registry.GetTopTrunkParentElement(id, out var top) && Registry.GetSelfAndAllSubElements(out var model, top.id)
            ? model
            : [];

    private static void UpdateCountAndDirection()
    {
        // From 33 the pulse climbs by 5 to 98 and 103; the next call sets it to 100 and turns it
        // round. It then falls through 95 and 90 down to 0, where one call only changes direction
        // before it climbs again.
        if (isPulseFalling ? pulse <= 0 : pulse >= PulseTop)
            (pulse, isPulseFalling) = (isPulseFalling ? 0 : PulseTop, !isPulseFalling);
        else
            pulse += isPulseFalling ? -PulseStep : PulseStep;
    }

    private void Outline(bool isOn, HighlightType type)
    {
        if (!element.GameObject2.Exists())
        {
            Log.Error("GameObject2 is null");
            return;
        }
        // The pattern covers both Child and Parent, so a selected element that is also the parent
        // of another selected one keeps the Selected look.
        if (element.isSelected && type is HighlightType.Child or HighlightType.Parent)
            type = HighlightType.Selected;
        if (!MainCameraHelpers.GetLocalZ(element.GameObject1, out var distance))
            distance = FallbackDistance;
        var scale = element.GameObject2.Transform.WorldScale;
        ShaderAccessor.Instance.Set(
            element.GameObject2,
            isOn,
            new ShaderParam(type, distance, scale.IsValid ? scale : Vector3.One, element.Color)
        );
    }
}
