/*
 * Answers come from one cached list of elements, built from the registry.
 * SelectedElementsListUpdated marks the list stale and the next read rebuilds it, so code that
 * changes which elements are selected has to call it, or readers keep getting the old list. Most
 * questions read the list through Active or FirstActiveBut, which both skip elements removed since
 * the last rebuild. The controlled character is looked up apart from the list, because it may
 * count as selected without being in it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Tools.Selection;

/// <summary>Answers questions about the selection, which is the set of elements whose selected flag is on, and changes it.</summary>
public sealed partial class SelectedElements
{
    /// <summary>
    /// A rebuild replaces this list and does not edit it, so a loop already running over the old
    /// one is not disturbed.
    /// </summary>
    private List<GeneratedElement> selectedElements = [];
    /// <summary>
    /// Starts on, so that the first read builds the list.
    /// </summary>
    private bool needToBeUpdated = true;
    /// <summary>
    /// Set at the first failed average, so that the error is logged once and not on every call. The
    /// centre and the angle share it: a failure of one also silences the other.
    /// </summary>
    private bool warningWasSent;

    public static SelectedElements Instance => field ??= new();

    /// <summary>The element that started the selection, for as long as it is part of it.</summary>
    public GeneratedElement? FirstSelectedElement
    {
        // The conditions are checked at each read and nothing clears the stored element. One that
        // is deselected reads as null, and reads as itself again if its flag comes back on while
        // nothing else has been stored.
        get =>
            field is { IsSelected: true, IsRemoved: false, IsGettingRemoved: false } && field.Set == Registry.Elements
                ? field
                : null;
        set;
    }

    /// <summary>
    /// Holds the answer from the last recompute, so it lags behind the selection until that method
    /// runs again.
    /// </summary>
    public bool CurrentlyHasSomeSelectedElementAtLeastAChildWhichIsNotTheOnlyElement { get; private set; }

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    /// <summary>The model in the player's hands, which counts as selected whether or not its flag is on.</summary>
    public static GeneratedElement? ControlledCharacter =>
        CharacterMovementsMB.HasCharacterController()
        && CurrentCharacterManager.Instance.CurrentCharacterMainElement is { IsActive: true } character
            ? character
            : null;

    /// <summary>
    /// The removed flag is tested while the query is enumerated, since an element can be removed
    /// without the list having been marked stale.
    /// </summary>
    private IEnumerable<GeneratedElement> Active => Kept.Where(element => !element.IsRemoved);

    // The list kept up to date, with the removed elements still in it: the handles ask for the selection on every move
    // of the camera, and a loop over it makes no garbage where a query would.
    private List<GeneratedElement> Kept
    {
        get
        {
            // During an animation every read rebuilds, whatever the flag says, so a method that
            // reads Active twice pays for two rebuilds.
            if (needToBeUpdated || AnimationPlayer.Instance.IsPlayingOrPreparingAnimation)
                RecomputeActiveSelectedElements();
            return selectedElements;
        }
    }

    // The first element not removed whose id is not the one given.
    private GeneratedElement? FirstActiveBut(int? id)
    {
        // With a null id the comparison is true for every element, so nothing is left out and the
        // first element not removed is returned.
        foreach (var element in Kept)
            if (!element.IsRemoved && element.Id != id)
                return element;
        return null;
    }

    /// <summary>A new list, in the order in which the elements joined the creation.</summary>
    public List<GeneratedElement> GetActiveSelectedElements() => [.. Active];

    public void GetActiveSelectedElements(out List<GeneratedElement> elements) => elements = [.. Active];

    public List<int> GetActiveSelectedElementIds() => [.. Active.Select(element => element.Id)];

    /// <summary>
    /// Only marks the list, so several changes in a row cost a single rebuild at the next read.
    /// </summary>
    public void SelectedElementsListUpdated() => needToBeUpdated = true;

    public void RecomputeActiveSelectedElements()
    {
        selectedElements = [.. GeneratedElementsAccessor.GetActiveSelectedElements(Registry.Elements).Values];
        // Cleared last, so that a rebuild that throws is tried again at the next read.
        needToBeUpdated = false;
    }

    /// <summary>
    /// A controlled character does not count by default. If it has id 7 and only 7 is selected, the
    /// answer is false, or true with includeCharacter; if 7 and 9 are selected, it is true either
    /// way.
    /// </summary>
    public bool AnySelectedElements(bool includeCharacter = false) =>
        ControlledCharacter is { } character
            ? includeCharacter || FirstActiveBut(character.Id) is not null
            : FirstActiveBut(null) is not null;

    public bool IsNothingSelected() => !AnySelectedElements();

    /// <summary>
    /// Counts the controlled character when its flag is on, so this can be 1 while
    /// IsNothingSelected is true.
    /// </summary>
    public int GetNbSelectedElements() => Active.Count();

    /// <summary>The controlled character if there is one, else the first selected element.</summary>
    public GeneratedElement? GetFirstSelectedElement() => ControlledCharacter ?? GetFirstActiveSelectedElement();

    public GeneratedElement? GetFirstActiveSelectedElement() => FirstActiveBut(null);

    /// <summary>
    /// Throws when nothing is selected, and gives the first id without complaint when several
    /// elements are.
    /// </summary>
    public int GetSingleSelectedElementId() => Active.First().Id;

    public bool IsElementSelected(int elementId, [NotNullWhen(true)] out GeneratedElement? element)
    {
        // An id of zero or less is not looked up. The element can be set although the result is
        // false, when it exists but is not selected.
        element = elementId > 0 ? Registry.FindActive(elementId) : null;
        return element is { IsSelected: true };
    }

    /// <summary>
    /// An element with children counts as more than one, even when it is the sole entry of the
    /// list.
    /// </summary>
    public bool IsJustOneElementSelected() => GetActiveSelectedElements() is [var only] && !only.HasChildren();

    public bool IsExactlyOneParentSelected() => GeneratedElementsAccessor.IsExactlyOneParentSelected(Registry.Elements);

    public bool IsAtLeastAParentElementSelected() =>
        Registry.IsAtLeastAParentElementInTheList(Active) && AnySelectedElements();

    /// <summary>An invisible group round one lone shape does not count as having a child.</summary>
    public bool HasSomeSelectedElementAtLeastAChild() =>
        Active.Any(element => element.HasChildren() && !element.IsInvisiblePrefabAndContains1ChildWithoutSubChildren());

    public void RecomputeHasSomeSelectedElementAtLeastAChildWhichIsNotTheOnlyElement() =>
        CurrentlyHasSomeSelectedElementAtLeastAChildWhichIsNotTheOnlyElement = HasSomeSelectedElementAtLeastAChild();

    public bool IsALandVehicleSelected() => FirstSelectedByPlayer()?.IsPartOfALandVehicle(out _) == true;

    public bool IsABuildingSelected() => FirstSelectedByPlayer()?.IsABuilding() == true;

    /// <summary>
    /// Looks at the controlled character before the selection and, unlike the vehicle and building
    /// questions, still answers during an animation.
    /// </summary>
    public bool IsAMovableItemSelected() =>
        GetFirstSelectedElement() is { } first
        && CategoriesBrain.Instance.IsMovablePlayerCharacterOrBuilding(first.Id, out _, out _, out _);

    public bool AreAnySelectedElementsMoving() => Active.Any(element => element.IsMoving(out _));

    public bool GetSelectedElementsCenterWorldPosition(out Vector3 center)
    {
        center = Vector3.Zero;
        // An empty selection returns false quietly; only a failed average over a selection that
        // has elements is logged as an error.
        return Active.Any() && WarnOnceUnless(Vector3Helpers.GetAverageWorldGoPosition(Active, out center));
    }

    public float GetSelectedObjectsLocalZ()
    {
        // The result is ignored: with nothing selected the centre stays at zero, and the depth
        // returned is that of the world origin.
        GetSelectedElementsCenterWorldPosition(out var center);
        return ScreenPoints.DepthOf(center);
    }

    public bool GetSelectedElementsAngle(out Quaternion averageAngle)
    {
        averageAngle = Quaternion.Identity;
        return Active.Any() && WarnOnceUnless(QuaternionHelpers.GetAverageAngle(Active, out averageAngle));
    }

    /// <summary>The parameters of the first selected element, and the depth of the whole selection.</summary>
    public bool GetSelectedElementsAngleAndSize(
        out Quaternion angle,
        out Vector3 standardSize,
        out float depth,
        out PrefabType prefabType,
        out KinematicType kinematicType,
        out Color color,
        out int parentId,
        out Vector3 position
    )
    {
        // False means only that nothing is selected, and the outputs then hold neutral values. A
        // depth of exactly zero throws further down.
        if (GetFirstActiveSelectedElement() is not { } first)
        {
            (angle, standardSize, depth, prefabType) = (Quaternion.Identity, Vector3.Zero, 0, PrefabType.Undefined);
            (kinematicType, color, parentId, position) = (default, Color.Black, 0, Vector3.Zero);
            return false;
        }

        (angle, prefabType, kinematicType) = (first.WorldAngle, first.PrefabType, first.KinematicType);
        (color, parentId) = (first.Color, first.ParentId);
        standardSize = first.StandardWorldScale;
        Vector3Helpers.ThrowIfNan(standardSize, "standardSize");
        depth = GetSelectedObjectsLocalZ();
        if (depth == 0)
            throw new InvalidOperationException("depth should not be null");
        PrefabsManager.CheckPrefabThrowException(prefabType);
        position = first.RealCenterWorldPosition;
        Vector3Helpers.ThrowIfNan(position, "position");
        return true;
    }

    /// <summary>
    /// Parts of one trunk share their top, so it is listed once: if 4 and 5 are selected under 3,
    /// the result holds 3 alone.
    /// </summary>
    public List<GeneratedElement> GetTopElementsOfActiveSelectedElements() => [.. TopOfEach().Distinct()];

    public List<int> GetTopElementsOfActiveSelectedElementIds() => [.. TopOfEach().Select(top => top.Id).Distinct()];

    public List<GeneratedElement> GetSelectedElementsAndSubElements()
    {
        GeneratedElementsManager.GetSelectedElementsAndSubElementsList(false, out var elements);
        return elements;
    }

    public bool ExistModelsWithSelectedElementsCategory() =>
        Active.Any()
        && CategoriesManager.Instance.ExistModelsWithCategory([.. Active.Select(element => element.CategoryType)]);

    public void LogSelectedElementsIds() => LogSelection(element => element.Id);

    public void LogSelectedElementsInfo() => LogSelection(element => element);

    private void LogSelection(Func<GeneratedElement, object> describe)
    {
        Log.Info("selected: " + GetNbSelectedElements());
        foreach (var element in Active)
            Log.Info("SelectedElement: " + describe(element));
    }

    private IEnumerable<GeneratedElement> TopOfEach()
    {
        // Walks a copy of the ids, taken when the enumeration starts. An element whose top is not
        // found adds nothing.
        foreach (var id in GetActiveSelectedElementIds())
            if (Registry.GetTopTrunkParentElement(id, out var top))
                yield return top;
    }

    /// <summary>
    /// Null while an animation plays or is being prepared, which makes the vehicle and building
    /// questions answer false whatever is selected.
    /// </summary>
    private GeneratedElement? FirstSelectedByPlayer() =>
        AnimationPlayer.Instance.IsPlayingOrPreparingAnimation ? null : GetFirstActiveSelectedElement();

    /// <summary>
    /// Hands the result back unchanged, so that callers can return it directly.
    /// </summary>
    private bool WarnOnceUnless(bool succeeded)
    {
        if (!succeeded && !warningWasSent)
        {
            warningWasSent = true;
            Log.Error("there should be some elements");
        }
        return succeeded;
    }
}
