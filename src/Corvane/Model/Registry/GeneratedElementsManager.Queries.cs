/*
 * Answers questions about the whole set of elements, such as which one is nearest to a point or
 * matches a given shape and place, and passes changes on to an element known by its id. Methods
 * that give an IEnumerable mostly filter lazily, while those that give a List take a snapshot. The
 * filters differ in what they let through: active elements, those not removed, or elements in any
 * state. Changes to a whole model go through ExecuteOnWholeModel, which climbs to the top first
 * and then acts on everything collected below it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Corvane.Model.Registry;

// Questions about all elements at once, and operations on an element given by its id.
public sealed partial class GeneratedElementsManager
{
    /// <summary>
    /// One tolerance serves for positions, rotations and sizes alike, so changing it alters every
    /// part of the similarity test at once.
    /// </summary>
    private const float SamePlaceTolerance = 0.001f;
    /// <summary>
    /// Compared with a squared distance, so the real limit is its square root, about 0.387.
    /// </summary>
    private const float NearSquaredDistance = 0.15f;
    private const float BigElementSize = 21.5f;
    /// <summary>
    /// Also a square: a tighter limit than the one used for the nearest element.
    /// </summary>
    private const float NearbySquaredDistance = 0.01f;

    private ErrorOnce missingPoseError;
    private ErrorOnce wrongNameError;

    /// <summary>The middle of the dominos game's elements.</summary>
    public Vector3 MidWorldPosition { get; private set; }

    /// <summary>
    /// The active elements whose pose objects are from one distance to another from a point, both included, in the
    /// order of <see cref="GetActiveElements"/>.
    /// </summary>
    /// <remarks>It goes through positions kept side by side, and reads again only the elements that moved since the last such question.</remarks>
    public List<GeneratedElement> GetActiveElementsWithin(Vector3 centre, float leastDistance, float mostDistance)
    {
        List<GeneratedElement> found = [];
        Elements.AddWithin(centre, leastDistance, mostDistance, found);
        // Distance alone does not decide: elements outside the creation are dropped after the
        // search by position.
        found.RemoveAll(element => !element.IsInCreation);
        return found;
    }

    public IEnumerable<GeneratedElement> GetInvisibleActiveElements() =>
        GetActiveElements().Where(element => element.IsInvisiblePrefab);

    /// <summary>
    /// Movement is the only test added here, so active invisible groups that stand still are part
    /// of the result.
    /// </summary>
    public IEnumerable<GeneratedElement> GetActiveVisibleNotMovingElements() =>
        GetActiveElements().Where(element => !element.IsMoving(out _));

    public IEnumerable<GeneratedElement> GetActiveVisibleElementsWithCategory() =>
        GeneratedElementsAccessor.GetActiveVisibleElementsWithCategory(Elements.Values);

    public IEnumerable<GeneratedElement> GetActiveVisibleNotMovingElementsWithCategory() =>
        GetActiveVisibleElementsWithCategory().Where(element => !element.IsMoving(out _));

    public IEnumerable<GeneratedElement> GetConcaveElements() => GeneratedElementsAccessor.GetConcaveElements(Elements);

    /// <summary>
    /// The categories are searched again for each element, so pass a collection and not a sequence
    /// that is costly or can be read only once. Elements in any state are included, active or not.
    /// </summary>
    public List<GeneratedElement> GetElementsFromCategory(IEnumerable<CategoryType> categoryTypes) =>
        [.. Elements.Values.Where(element => categoryTypes.Contains(element.CategoryType))];

    public List<GeneratedElement> GetElementsFromCategory(CategoryType categoryType) =>
        [.. Elements.Values.Where(element => element.CategoryType == categoryType)];

    public bool GetFirstConvertibleActiveElement([NotNullWhen(true)] out GeneratedElement? firstConvertibleElement) =>
        (firstConvertibleElement = CategoriesManager.Instance.GetReactionStartElements().FirstOrDefault()) is not null;

    public bool AnyBigElements() => GetActiveElements().Any(element => element.IsBig(BigElementSize));

    public bool HasActiveSelectedElementsExceptEmptyCurrentParent(out int selectedElementsNumber) =>
        GeneratedElementsAccessor.HasActiveSelectedElementsExceptEmptyCurrentParent(
            Elements,
            out selectedElementsNumber
        );

    /// <summary>
    /// True as soon as one given element has a direct child in the creation. The child itself need
    /// not be in the list, and children outside the creation do not count.
    /// </summary>
    public bool IsAtLeastAParentElementInTheList(IEnumerable<GeneratedElement> elements) =>
        elements.Any(element => element.ParentGroup.DirectChildren.Any(child => child.IsInCreation));

    /// <summary>
    /// Gives one colour for each active element, repeats included.
    /// </summary>
    public IEnumerable<Color> GetAllColors() => GetActiveElements().Select(element => element.Color);

    public static IEnumerable<GeneratedElement> GetElementsByColor(
        IEnumerable<GeneratedElement> elements,
        Color color
    ) => elements.Where(element => ColorHelpers.EqualsValues(element.Color, color, true));

    public IEnumerable<GeneratedElement> GetActiveElementsByColor(Color color) =>
        GetElementsByColor(GetActiveElements(), color);

    /// <summary>The grey elements of a model.</summary>
    public List<GeneratedElement> GreyScaleColors(GeneratedElement topElement) =>
        GetSelfAndAllSubElements(out var model, topElement.id)
            ? model.FindAll(element => ColorHelpers.IsInGreyScale(element.Color))
            : [];

    public bool SetColorOnElement(
        int elementId,
        Color color,
        bool updateParameter,
        bool isOverlay = false,
        bool fromUserGuide = false
    )
    {
        // The flag chooses the set in which the id is looked up, so the same id can mean different
        // elements. An unknown id gives false, as a refusal by PaintColor would; only the log
        // tells them apart.
        if (SetFor(fromUserGuide).TryGetValue(elementId, out var element))
            return element.PaintColor(color, updateParameter, isOverlay);
        Log.Info($"Unexpected element does not exist. elementId: {elementId}");
        return false;
    }

    public void ColorSelectedObjects() => GeneratedElementHighlighter.SetTransparencyHighlight();

    // One refresh of the highlight serves every element.
    public void ResetDefinedColorToPreviouslySelectedObjects() =>
        SelectedElements.Instance.GetActiveSelectedElements().FirstOrDefault()?.ResetToDefinedColor();

    public void ResetRealColorToAllObjects()
    {
        // The reset comes first, so that the highlight of the selection is applied on top of the
        // restored colours.
        Elements.Fader.Reset();
        ColorSelectedObjects();
    }

    /// <summary>The first active element of this shape, place, rotation and size.</summary>
    public GeneratedElement? FirstActiveSimilarElement(
        PrefabType prefabType,
        Vector3 position,
        Quaternion worldAngle,
        Vector3 localStandardSize
    ) =>
        Elements.Values.FirstOrDefault(element =>
            element.IsActive
            && element.PrefabType == prefabType
            && IsAt(element, position)
            && RotationsHelpers.QuaternionEquals(element.WorldAngle, worldAngle, SamePlaceTolerance)
            && Vector3Helpers.Vector3Equals(element.StandardWorldScale, localStandardSize, SamePlaceTolerance)
        );

    /// <summary>
    /// The element is not left out of its own search: once it is registered and active, it matches
    /// its own values. Ask before adding it if the answer should be about others.
    /// </summary>
    public GeneratedElement? FirstActiveSimilarElement(GeneratedElement element) =>
        FirstActiveSimilarElement(
            element.PrefabType,
            element.RealCenterWorldPosition,
            element.WorldAngle,
            element.StandardWorldScale
        );

    public bool AnyActiveSimilarElement(GeneratedElement element) => FirstActiveSimilarElement(element) is not null;

    public bool AnyActiveSimilarElement(
        PrefabType prefabType,
        Vector3 position,
        Quaternion worldAngle,
        Vector3 localStandardSize
    ) => FirstActiveSimilarElement(prefabType, position, worldAngle, localStandardSize) is not null;

    /// <summary>
    /// The centre must lie at the point; an element that merely covers it is not found. Duplicates
    /// and invisible groups do not count as occupying a place.
    /// </summary>
    public bool AnyElementAtThatPosition(Vector3 worldPosition) =>
        Elements.Values.Any(element =>
            element is { IsActive: true, IsADuplicate: false, IsInvisiblePrefab: false } && IsAt(element, worldPosition)
        );

    public bool AnyElementAtThatPosition(GeneratedElement element) =>
        AnyElementAtThatPosition(element.RealCenterWorldPosition);

    /// <summary>The other elements without a body of their own whose pose lies within 0.1 of this one's.</summary>
    public IEnumerable<GeneratedElement> GetNearbyElements(GeneratedElement element) =>
        Elements.Values.Where(other =>
            other is { isRemoved: false, isGettingRemoved: false }
            && other.id != element.id
            && !other.HasARigidbody()
            && Vector3Helpers.IsNear(other.GO1Position(), element.GO1Position(), NearbySquaredDistance)
        );

    /// <summary>
    /// For an empty sequence the result is null but the index is 0, the same as for a hit on the
    /// first element, so test the result and not the index.
    /// </summary>
    public static GeneratedElement? GetNearestElement(
        IEnumerable<GeneratedElement> elements,
        Vector3 position,
        out int nearestElementIndex
    )
    {
        GeneratedElement? nearest = null;
        var least = float.PositiveInfinity;
        nearestElementIndex = 0;
        foreach (var (index, element) in elements.Index())
        {
            // Squared distances have the same order as real ones, which saves the square root.
            var distance = Vector3.DistanceSquared(element.GO1Position(), position);
            // The strict comparison keeps the earlier of two equally near elements: squared
            // distances 4, 1, 1 give index 1.
            if (distance < least)
                (nearest, least, nearestElementIndex) = (element, distance, index);
        }
        return nearest;
    }

    /// <summary>
    /// The element whose centre is right by a point, of those that <paramref name="accepts"/> takes, if given. The id is
    /// 0 when none is that near, -1 when there is none at all.
    /// </summary>
    public bool GetNearestElementToPosition(
        Vector3 worldPosition,
        out int elementId,
        [NotNullWhen(true)] out GeneratedElement? nearestElement,
        int skippedElementId = -1,
        Func<GeneratedElement, bool>? accepts = null
    )
    {
        // The test is for removal and not for IsActive, so an element that is inactive for another
        // reason can still be found.
        var candidates = Elements.Values.Where(element =>
            !element.isRemoved
            && !element.isGettingRemoved
            && element.id != skippedElementId
            && (accepts is null || accepts(element))
        );
        // MinBy gives null for an empty sequence of references, which is how the case without
        // candidates is recognised below.
        var nearest = candidates.MinBy(SquaredDistance);
        // The limit itself is excluded. A centre 0.3 away has the square 0.09 and is accepted; at
        // 0.5 the square is 0.25, so the element becomes null and the id 0.
        nearestElement = nearest is not null && SquaredDistance(nearest) < NearSquaredDistance ? nearest : null;
        elementId = nearest is null ? -1 : nearestElement?.id ?? 0;
        return nearestElement is not null;

        float SquaredDistance(GeneratedElement element) =>
            Vector3.DistanceSquared(element.RealCenterWorldPosition, worldPosition);
    }

    public bool GetNearestElementToPosition(
        GeneratedElement? fromElement,
        out int elementId,
        [NotNullWhen(true)] out GeneratedElement? nearestElement
    )
    {
        (elementId, nearestElement) = (-1, null);
        // The own id is skipped, or the element could be found as its own neighbour. The search
        // starts from the position of its pose object, while candidates are measured by their
        // centres. A null element gives false with id -1.
        return fromElement is not null
            && GetNearestElementToPosition(
                fromElement.GO1Position(),
                out elementId,
                out nearestElement,
                fromElement.id
            );
    }

    /// <summary>The height of the lowest centre; 0 in an empty creation.</summary>
    public float GetLowestPosition() =>
        GetActiveElements().Select(element => element.RealCenterWorldPosition.Y).DefaultIfEmpty().Min();

    /// <summary>
    /// When Expect gives null for the id, nothing is updated and the caller is not told. The same
    /// holds for the scale update below.
    /// </summary>
    public void UpdateAngleFromWorldAngle(int elementId, Quaternion worldAngle, bool recomputeChildren) =>
        Expect(elementId)?.UpdateAngleFromWorldAngle(worldAngle, recomputeChildren);

    public void UpdateScaleFromLocalScale(int elementId, Vector3 standardScale, Vector3 upscaledLocalScale) =>
        Expect(elementId)?.UpdateTransformScaleFromScales(standardScale, upscaledLocalScale);

    public void UpdatePositionsFromCenterWorldPosition(
        int elementId,
        Vector3 centerWorldPosition,
        bool recomputeChildren
    )
    {
        if (GetElement(elementId) is { } element)
            GEPositionHelpers.UpdatePositionsFromCenterWorldPositionAndRotationCenterShift(
                element,
                centerWorldPosition,
                recomputeChildren
            );
    }

    /// <summary>
    /// The id may be that of any part: the helper climbs from it, so the parts above and beside it
    /// are reset too.
    /// </summary>
    public void ResetPositionAndAngleFromTopParent(int elementId) =>
        ExecuteOnWholeModel(elementId, element => element.ResetPositionAndAngle());

    public void ResetIsAnimatingFromTopParent(int elementId) =>
        ExecuteOnWholeModel(elementId, element => element.ResetIsAnimating());

    public void UpdateMidPosition()
    {
        if (!GamesManager.Instance.IsDominoGame)
            return;
        // Stays the middle when there are no active elements, as there is then nothing to measure.
        // Otherwise the computation below overwrites it.
        var middle = DominosDataMB.InitialPosition;
        if (HasActiveElements())
            ElementCubicSizeComputer.ComputeModelCubicSize(
                GetActiveElements(),
                false,
                out _,
                out middle,
                includeSubElements: false
            );
        // Stored before the camera is updated, so that a view reading this property gets the new
        // middle and not the last one.
        MidWorldPosition = middle;
        DominoManager.Instance.ReactionViewSwitcher.UpdateCameraIfMidWoldCentered();
    }

    public void ShowElementsDirectionWithRay()
    {
        if (!Constants.ShowElementsDirectionWithRay)
            return;
        foreach (var element in GetActiveElements())
        {
            var centre = element.RotationCenterWorldPosition;
            DebugLines.Draw(centre, centre + element.Forward(), Color.Blue);
        }
    }

    public void LogAllElementsInfo(bool forceIt = false) =>
        GeneratedElementsAccessor.DebugLog(Elements.Values.OrderBy(element => element.id), "elements", forceIt);

    public void DisplayAllElements(IEnumerable<GeneratedElement> elements, bool forceIt = false) =>
        GeneratedElementsAccessor.DebugLog(elements.OrderBy(element => element.id), "ordered elements", forceIt);

    /// <summary>Reports elements whose pose object is misnamed, and removes those that have none.</summary>
    public void CheckAllElementsIdsMatchGONames() =>
        ExecuteOnInGameActiveElements(element =>
        {
            // Elements that are not saved are exempt from both checks, so one without a pose
            // object is not removed here.
            if (element.IsNotSavable)
                return;
            if (!element.GameObject1.Exists())
            {
                missingPoseError.Report($"element: {element.id} null GO1{element}");
                element.SetElementAsRemoved();
                // The name below is read from the pose object, so an element without one must not
                // get that far.
                return;
            }
            var name = element.GameObject1.Name;
            // Element 12 must have a pose object named 12; the creation helper's name is the one
            // exception. The invariant culture keeps the text of the id the same under every
            // regional setting.
            if (name != element.id.ToString(CultureInfo.InvariantCulture) && name != Constants.CreationHelperName)
                wrongNameError.Report($"name different than id. element: {element.id} name: {name}");
        });

    /// <summary>
    /// Compares the centre of the element, which need not be the position of its pose object.
    /// </summary>
    private static bool IsAt(GeneratedElement element, Vector3 position) =>
        Vector3Helpers.Vector3Equals(element.RealCenterWorldPosition, position, SamePlaceTolerance);

    // What a hand holds is not part of the model.
    private void ExecuteOnWholeModel(int elementId, Action<GeneratedElement> action)
    {
        // The climb stops at an item or a top category, so for a window of a house in a street the
        // action covers the house and not the street. If either lookup fails, nothing is changed.
        if (
            GetTopTrunkParentElement(elementId, out var top, stopAtTopCategories: true)
            && GetSelfAndAllSubElements(out var model, top.id, skipChildrenOfHands: true)
        )
            model.ForEach(action);
    }
}
