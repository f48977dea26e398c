namespace Corvane.Dominos.State;

/// <summary>Makes an element the current domino and keeps the progression slider on its place in the chain.</summary>
public static class DominoSelector
{
    /// <summary>On while the selector selects an element and lets it go again.</summary>
    public static bool IsSelectDeselect { get; private set; }

    /// <summary>On while a domino picked in a colour-variation mode is selected; the colour buttons stay as they are.</summary>
    public static bool SkipUpdateColorButtons { get; private set; }

    private static NestingGuard Guard => field ??= new("Infinity loop");
    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    // A stop or a reset brings a world's chain back one tree a frame, nearest the view first, which after play is on the
    // fallen end: a domino stands again before the one that sets it off, and its place in the chain cannot be told yet.
    // Once the chain is whole, the reset chooses the current domino itself.
    private static bool IsTheChainHalfBack =>
        DominosReactionsStarter.Instance.IsBringingTheChainBack && DataLoader.Instance.IsSceneIncomplete;

    public static void UpdateSliderAndCurrentElement(GeneratedElement? futureCurrentElement, bool skipSelect)
    {
        if (!GamesManager.Instance.IsDominoGame)
            return;
        // A preview, such as a help's, is no part of the chain: a tap on it leaves the chain where it was.
        if (
            futureCurrentElement is null or { isRemoved: true } or { isGettingRemoved: true } or { IsFake: true }
            || DominosReactionsStarter.Instance.IsResetingReaction()
            || IsTheChainHalfBack
        )
            return;
        if (!Guard.TryEnter())
            return;
        try
        {
            futureCurrentElement.ComputeLevel(true);
            if (skipSelect)
                DominoManager.Instance.UpdateCurrentDomino(futureCurrentElement, false);
            else
                SelectThenDeselectElement(futureCurrentElement);
            DominoManager.Instance.DominosMB.UpdateProgressionSliderValue(futureCurrentElement.ReactionLevel);
        }
        finally
        {
            Guard.Exit();
        }
    }

    public static void SelectThenDeselectElement(GeneratedElement? futureCurrentElement)
    {
        if (futureCurrentElement is null)
        {
            Log.Error("Unexpected futureCurrentElement is null");
            return;
        }
        if (futureCurrentElement.IsFake)
        {
            Log.Error($"Unexpected fake element: {futureCurrentElement.Id}");
            return;
        }
        IsSelectDeselect = true;
        try
        {
            SelectedElements.Instance.DeselectSelectedElements(true);
            if (futureCurrentElement is { isRemoved: true } or { isGettingRemoved: true })
            {
                Log.Error($"Unexpected removed element: {futureCurrentElement.Id}");
                return;
            }
            SelectAndLetGo(futureCurrentElement);
            DominoManager.Instance.UpdateCurrentDomino(futureCurrentElement, false);
        }
        finally
        {
            (IsSelectDeselect, SkipUpdateColorButtons) = (false, false);
        }
    }

    public static void SelectThenDeselectElement(int progressionDepth)
    {
        var element = DominoAtDepth(progressionDepth) ?? DominoAtDepth(0);
        if (element is null || element.isRemoved)
            return;
        if (element.IsFake)
            Log.Error($"Unexpected fake element: {element.Id}");
        else
            SelectThenDeselectElement(element);
    }

    /// <summary>Gives the selected domino the next colour of the sequence.</summary>
    public static void UseNextColor()
    {
        var next = NextColorComputer.Instance.ComputeNextColor(1);
        ColorPickersManager.Instance.ObjectsColorPickerHandler.SetFromSelectedObjectColor(next);
    }

    /// <summary>In the dominos game a selected element that is not the current domino is let go at once.</summary>
    /// <remarks>
    /// Not in a lesson's own world: its shapes are no part of the player's chain, and its next steps work on the shape
    /// that it chose.
    /// </remarks>
    public static bool ShouldDeselectRightAway(int id) =>
        GamesManager.Instance.IsDominoGame
        && Registry.UseNormalElements
        && id != DominoManager.Instance.GetCurrentElementId();

    public static void ReinitI() => Guard.Reset();

    /// <summary>The same as <see cref="ReinitI"/>, under the name that the create button knows.</summary>
    public static void Reinit() => ReinitI();

    /// <summary>
    /// The first domino at this place in the chain. The box that a forward direction puts above a domino has no
    /// reaction parent either, but it is no domino: it has no shape to fall. Nor is the step of a stair, which shares
    /// its place with the domino on it and stays where it is: the chain goes on from that domino. The see-through
    /// preview of a creation chosen as the next shape is no domino either: selected, it was put away under the selection.
    /// </summary>
    public static GeneratedElement? DominoAtDepth(int reactionLevel)
    {
        var shapes = Registry
            .GetElementsFromSpecificReactionDepth(reactionLevel)
            .Where(each => each.IsInCreation && !each.IsInvisiblePrefab);
        GeneratedElement? first = null;
        foreach (var shape in shapes)
        {
            if (!shape.IsFix())
                return shape;
            first ??= shape;
        }
        return first;
    }

    /// <summary>
    /// The domino laid last, which the chain goes on from when the game opens or comes back to laying. A creation of the
    /// creation game, such as its first world, is made of fixed shapes only, none of which falls: with no domino in it
    /// the chain starts where a new chain does, not after whichever shape of that world came last, far away and in
    /// its shape.
    /// </summary>
    /// <remarks>
    /// A cross-over's gate and a cross-through's side dominos come after the domino that the chain goes on from, as a
    /// chain of their own: the newest domino is then the gate's last, standing across the chain, and the chain went on
    /// from it sideways. When the newest domino's chain starts right after the end of another, that end is the last.
    /// The newest is the one of the highest id: a world brings its shapes back in an order of its own, in which the
    /// first domino of stairs could come last. A world saved after a reset keeps the ids of that order, though: its
    /// newest domino may then be one that another follows, in the middle of the chain or at its start. The chain goes
    /// on from its end then, the domino farthest along it. The links of a world still coming in are not all made: the
    /// dominos' own say which they follow.
    /// </remarks>
    public static GeneratedElement? LastDomino()
    {
        if (Registry.Elements.Values.Where(IsDomino).MaxBy(element => element.Id) is not { } newest)
            return null;
        // The preview of the next domino follows the one the chain goes on from, but is no part of the chain.
        var followed = Registry
            .Elements.Values.Where(element => element.IsInCreation)
            .Select(element => element.ReactionParentId)
            .ToHashSet();
        if (!followed.Contains(newest.Id))
            return EndBeforeSideChainOf(newest) ?? newest;
        return Registry
            .Elements.Values.Where(element => IsDomino(element) && !followed.Contains(element.Id))
            .MaxBy(end => (WalkBack(end).Steps, end.Id));
    }

    /// <summary>Whether the element is a domino of a chain: a loose shape of the creation, neither a model nor fixed.</summary>
    public static bool IsDomino(GeneratedElement element) =>
        element.IsInCreation && !element.IsInvisiblePrefab && !element.IsFix();

    // The most dominos of a chain of their own that one step lays after the domino it goes on from: a gate's five.
    private const int SideChainMost = 5;

    // The end of another chain laid just before the element's own chain, when that chain is no longer than a step lays.
    // Ids tell the order of laying; the links of a creation still coming in may not all be known the other way.
    private static GeneratedElement? EndBeforeSideChainOf(GeneratedElement newest)
    {
        var trunk = TrunkOf(newest);
        for (var back = 1; back <= SideChainMost; back++)
        {
            if (Registry.GetElementWithoutError(newest.Id - back) is not { } before)
                return null;
            if (TrunkOf(before) == trunk)
                continue;
            // Only a chain begun after that end is laid after it: a few dominos laid on from a cross-over stand on the
            // chain that the gate was laid from, and the gate's end comes just before them.
            return
                IsDomino(before)
                && trunk.Id > before.Id
                && GeneratedElementsAccessor.GetReactionDirectActiveChildren(before).Count == 0
                ? before
                : null;
        }
        return null;
    }

    private static GeneratedElement TrunkOf(GeneratedElement element) => WalkBack(element).Trunk;

    // The first domino of the element's chain, and how many steps along the chain the element stands from it.
    private static (GeneratedElement Trunk, int Steps) WalkBack(GeneratedElement element)
    {
        var (trunk, steps) = (element, 0);
        // A chain whose links loop has no trunk: it ends where it came round.
        for (; steps < ReactionElementsGetter.MaxTry; steps++)
        {
            if (Registry.GetReactionParentElement(trunk) is not { } parent || parent == element)
                break;
            trunk = parent;
        }
        return (trunk, steps);
    }

    private static void SelectAndLetGo(GeneratedElement element)
    {
        var isColorVariation = ColorPickersManager.Instance.ColorPicker.IsAColorVariationType();
        SkipUpdateColorButtons = isColorVariation;
        element.Select(setShape: true, setColor: true, assignAsCurrentElementId: true, allowDeselectRightAway: false);
        SelectedElements.Instance.DeselectSelectedElements(true);
        SkipUpdateColorButtons = false;
        if (isColorVariation && !ToolModeTester.Instance.IsInPaintMode())
            UseNextColor();
    }
}
