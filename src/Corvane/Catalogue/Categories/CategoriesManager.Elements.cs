/*
 * Finds the elements of a model, or of the whole world, by their category, and sorts elements by
 * direction or distance. The named getters end in GetElementsOfCategory, which filters what
 * GetSearchedElements collects for the chosen SearchType. The match is on the element's own
 * category, without its parents or the category tree. A second group of methods takes elements
 * already found and orders them along a reference's forward axis or by distance to another
 * element.
 */
using static Corvane.Catalogue.Categories.CategoryType;

namespace Corvane.Catalogue.Categories;

public sealed partial class CategoriesManager
{
    /// <summary>The limbs that swing when a character walks.</summary>
    public static readonly List<CategoryType> AnimatedCategories =
    [
        LeftUpperLeg,
        RightUpperLeg,
        LeftUpperArm,
        RightUpperArm,
    ];

    public enum SearchType
    {
        /// <summary>
        /// Takes every registered element, active or not, and ignores the element that is passed.
        /// </summary>
        OnAll = 0,
        /// <summary>
        /// Climbs to the model's top first, so any part of a model can be given.
        /// </summary>
        FromTop = 1,
        /// <summary>
        /// Looks at the given element and what lies below it; parts elsewhere in the same model are
        /// not found.
        /// </summary>
        FromElement = 2,
    }

    /// <summary>The elements whose own category is one of those given; without an element, all active ones are searched.</summary>
    public List<GeneratedElement> GetElementsOfCategory(
        GeneratedElement? element,
        IReadOnlyCollection<CategoryType> categories,
        SearchType searchType = SearchType.FromElement
    ) => [.. GetSearchedElements(element, searchType).Where(candidate => categories.Contains(candidate.CategoryType))];

    public List<GeneratedElement> GetElementsOfCategory(
        GeneratedElement? element,
        CategoryType category,
        SearchType searchType = SearchType.FromElement
    ) => GetElementsOfCategory(element, [category], searchType);

    /// <summary>
    /// Uses OnAll, so inactive elements are included, unlike a search with a null element and the
    /// default search type.
    /// </summary>
    public List<GeneratedElement> GetElementsOfCategory(IReadOnlyCollection<CategoryType> categories) =>
        GetElementsOfCategory(null, categories, SearchType.OnAll);

    public List<GeneratedElement> GetElementsOfCategoryFromTop(
        GeneratedElement element,
        IReadOnlyCollection<CategoryType> categories
    ) => GetElementsOfCategory(element, categories, SearchType.FromTop);

    /// <summary>
    /// The model's top element is part of the search and is returned if it is named a head;
    /// GetFirstHead leaves it out.
    /// </summary>
    public List<GeneratedElement> GetHeads(GeneratedElement? topElement, SearchType searchType) =>
        GetElementsOfCategory(topElement, Heads, searchType);

    public List<GeneratedElement> GetNecks(GeneratedElement? topElement, SearchType searchType) =>
        GetElementsOfCategory(topElement, Neck, searchType);

    public List<GeneratedElement> GetWalls(GeneratedElement? topElement, SearchType searchType) =>
        GetElementsOfCategory(topElement, Walls, searchType);

    public List<GeneratedElement> GetEyes(GeneratedElement? topElement, SearchType searchType) =>
        GetElementsOfCategory(topElement, [LeftEye, RightEye], searchType);

    public List<GeneratedElement> GetAllWalls() => GetElementsOfCategory([Walls]);

    public List<GeneratedElement> GetReactionStartElements() => GetElementsOfCategory([ReactionStart]);

    public List<GeneratedElement> GetReactionEndElements() => GetElementsOfCategory([ReactionEnd]);

    /// <summary>The eyes with their pupils and irises.</summary>
    public List<GeneratedElement> GetEyeElements(GeneratedElement? element) =>
        GetElementsOfCategory(element, [LeftEye, RightEye, EyePupils, EyeIris]);

    /// <summary>
    /// The first match in search order, which can be a pupil or an iris and not the eye itself.
    /// </summary>
    public GeneratedElement? GetAnEyeElement(GeneratedElement? element) => GetEyeElements(element).FirstOrDefault();

    /// <summary>
    /// The first head of a model, below its top element: the top may be named a head too, but it carries the whole
    /// model, and its colour is not the skin's.
    /// </summary>
    public GeneratedElement? GetFirstHead(GeneratedElement? top) =>
        (
            top is null
                ? GetElementsOfCategory(top, Heads)
                : Characters.Limbs.BodyParts.LimbsBelowTop(top, GetElementsOfCategory(top, Heads))
        ).FirstOrDefault();

    public GeneratedElement? GetFirstHair(GeneratedElement? element) =>
        GetElementsOfCategory(element, Hair).FirstOrDefault();

    public GeneratedElement? GetMouth(GeneratedElement? element) =>
        GetElementsOfCategory(element, Mouth).FirstOrDefault();

    public GeneratedElement? GetUpperMouth(GeneratedElement? element) =>
        GetElementsOfCategory(element, MouthUpperPart).FirstOrDefault();

    public GeneratedElement? GetLowerMouth(GeneratedElement? element) =>
        GetElementsOfCategory(element, MouthLowerPart).FirstOrDefault();

    public GeneratedElement? GetTorsoElement(GeneratedElement? element) =>
        GetElementsOfCategory(element, Torso).FirstOrDefault();

    public GeneratedElement? GetBodyTrunkElement(GeneratedElement? element) =>
        GetElementsOfCategory(element, BodyTrunks).FirstOrDefault();

    /// <summary>
    /// With a null element the search covers all active elements, so the hand may belong to any
    /// model. The other single-part getters with the default search type act alike, except GetALeg.
    /// </summary>
    public GeneratedElement? GetLeftHand(GeneratedElement? element) =>
        GetElementsOfCategory(element, LeftHand).FirstOrDefault();

    public GeneratedElement? GetRightHand(GeneratedElement? element) =>
        GetElementsOfCategory(element, RightHand).FirstOrDefault();

    public GeneratedElement? GetLeftArm(GeneratedElement? element) =>
        GetElementsOfCategory(element, LeftUpperArm).FirstOrDefault();

    public GeneratedElement? GetRightArm(GeneratedElement? element) =>
        GetElementsOfCategory(element, RightUpperArm).FirstOrDefault();

    public GeneratedElement? GetLeftLeg(GeneratedElement? element) =>
        GetElementsOfCategory(element, LeftUpperLeg).FirstOrDefault();

    public GeneratedElement? GetRightLeg(GeneratedElement? element) =>
        GetElementsOfCategory(element, RightUpperLeg).FirstOrDefault();

    public List<GeneratedElement> GetHands(GeneratedElement? element) =>
        GetElementsOfCategory(element, [LeftHand, RightHand]);

    public List<GeneratedElement> GetArms(GeneratedElement? element) =>
        GetElementsOfCategory(element, [LeftUpperArm, RightUpperArm]);

    public List<GeneratedElement> GetLegs(GeneratedElement? element) =>
        GetElementsOfCategory(element, [LeftUpperLeg, RightUpperLeg]);

    public List<GeneratedElement> GetLegsAndArms(GeneratedElement? element) =>
        GetElementsOfCategory(element, AnimatedCategories);

    public List<GeneratedElement> GetTreeAndPlantTrunkElements(GeneratedElement? element) =>
        GetElementsOfCategory(element, PlantTrunks);

    public List<GeneratedElement> GetTreeAndPlantLeavesElements(GeneratedElement? element) =>
        GetElementsOfCategory(element, PlantLeaves);

    public List<GeneratedElement> GetColoredPartsElements(GeneratedElement? element) =>
        GetElementsOfCategory(element, PlantAndFlowers);

    /// <summary>
    /// The seating model's limbs are taken out after the search, so the result can be empty even
    /// when GetArms finds some.
    /// </summary>
    public List<GeneratedElement> GetArmsExceptSeating(GeneratedElement? element) =>
        [.. SeatingElementsHelpers.RemoveSeatingModelElements(GetArms(element))];

    public List<GeneratedElement> GetLegsExceptSeating(GeneratedElement? element) =>
        [.. SeatingElementsHelpers.RemoveSeatingModelElements(GetLegs(element))];

    public List<GeneratedElement> GetLegsAndArmsExceptSeating(GeneratedElement? element) =>
        [.. SeatingElementsHelpers.RemoveSeatingModelElements(GetLegsAndArms(element))];

    public GeneratedElement? GetAHand(GeneratedElement? element) => GetHands(element).FirstOrDefault();

    public GeneratedElement? GetAnArm(GeneratedElement? element) => GetArms(element).FirstOrDefault();

    /// <summary>
    /// The null check keeps a missing character from being given the leg of some other active
    /// model.
    /// </summary>
    public GeneratedElement? GetALeg(GeneratedElement? element) =>
        element is null ? null : GetLegs(element).FirstOrDefault();

    /// <summary>
    /// A ParentId of 0 is treated as no parent, and the result is then null, as it is when there is
    /// no leg.
    /// </summary>
    public GeneratedElement? GetParentOfLeg(GeneratedElement? characterTopElement) =>
        GetALeg(characterTopElement) is { ParentId: not 0 } leg ? leg.GetParentElement() : null;

    /// <summary>Of the legs below the model's top element, the one most forward; a box named a leg is none.</summary>
    public GeneratedElement? GetTheMostForwardLeg(GeneratedElement? characterTopElement) =>
        characterTopElement is null
            ? null
            : GetTheMostForwardElementOfGroup(
                characterTopElement,
                Characters.Limbs.BodyParts.LegsBelowTop(characterTopElement),
                true
            );

    /// <summary>The elements from front to back as the reference faces, or from back to front.</summary>
    public List<GeneratedElement> GetTheMostForwardElementsOfGroup(
        GeneratedElement? referencielElement,
        IEnumerable<GeneratedElement> elements,
        bool isFront
    )
    {
        // Positions are taken in the reference's own space, so front follows the way it faces. For
        // the front, Z is negated: values of 3 and 1 become -3 and -1, which puts the 3 first.
        // Equal values keep their order, and an element passed twice appears once.
        if (referencielElement is not null)
            return
            [
                .. elements
                    .Distinct()
                    .OrderBy(element =>
                        PositionHelpers.GetLocalPosition(element, referencielElement).Z * (isFront ? -1 : 1)
                    ),
            ];
        // Without a reference there is no front. This is logged only if there was something to
        // sort; an empty group passes quietly.
        if (elements.Any())
            Log.Error("characterTopElement is null");
        return [];
    }

    public GeneratedElement? GetTheMostForwardElementOfGroup(
        GeneratedElement? referencielElement,
        IEnumerable<GeneratedElement> elements,
        bool isFront
    ) => GetTheMostForwardElementsOfGroup(referencielElement, elements, isFront).FirstOrDefault();

    /// <summary>
    /// Gives fewer than two elements when the group is smaller, so check the count before using the
    /// second.
    /// </summary>
    public List<GeneratedElement> GetTheMostForward2Elements(
        GeneratedElement? referencielElement,
        IEnumerable<GeneratedElement> elements,
        bool isFront
    ) => [.. GetTheMostForwardElementsOfGroup(referencielElement, elements, isFront).Take(2)];

    /// <summary>
    /// Left squared because comparing needs no root. Offsets of 3 and 4 give 25, so a limit of 5
    /// units has to be compared as 25.
    /// </summary>
    public float ComputeSqrDistance(GeneratedElement element, GeneratedElement otherElement) =>
        Vector3.DistanceSquared(element.GameObject1.Transform.Position, otherElement.GameObject1.Transform.Position);

    /// <summary>The squared distance of each existing element to the other one; none without the other one.</summary>
    public Dictionary<GeneratedElement, float> ComputeDistances(
        IEnumerable<GeneratedElement> elements,
        GeneratedElement? otherElement
    )
    {
        var distances = new Dictionary<GeneratedElement, float>();
        if (otherElement is null)
            return distances;
        // Elements whose game object is gone are skipped, since their position could not be read.
        // TryAdd lets an element occur twice in the input, where Add would throw.
        foreach (var element in elements.Where(element => element.GameObject1.Exists()))
            distances.TryAdd(element, ComputeSqrDistance(element, otherElement));
        return distances;
    }

    /// <summary>The elements from the nearest to the farthest; equal distances keep their order.</summary>
    public List<GeneratedElement> GetNearestSearchedElementsFromOtherElement(
        IEnumerable<GeneratedElement> elements,
        GeneratedElement? otherElement
    )
    {
        // Copied to a list so that a lazy query is run only once for the count and the distances.
        var group = elements.ToList();
        if (group.Count == 0)
        {
            Log.Error("No elements");
            return [];
        }
        var distances = ComputeDistances(group, otherElement);
        // Reached when the other element is null or when no element of the group still has its
        // game object.
        if (distances.Count == 0)
        {
            Log.Error("No distances");
            return [];
        }
        // The sort is stable, so ties stay in the order in which the dictionary gives them.
        return [.. distances.OrderBy(entry => entry.Value).Select(entry => entry.Key)];
    }

    public static void LogDictionaryData(Dictionary<GeneratedElement, float> distances)
    {
        foreach (var (element, distance) in distances)
            Log.Info($"keyPair: {element.Id} distance: {distance}");
    }

    /// <summary>
    /// Without the other element it falls back on the first one, where the list version returns
    /// nothing. An empty group gives null, and a tie goes to the earlier element. No Exists filter
    /// is applied, so each element must still have its game object.
    /// </summary>
    public GeneratedElement? GetNearestSearchedElementFromOtherElement(
        IEnumerable<GeneratedElement> elements,
        GeneratedElement? otherElement
    ) =>
        otherElement is null
            ? elements.FirstOrDefault()
            : elements.MinBy(element => ComputeSqrDistance(element, otherElement));

    private static IEnumerable<GeneratedElement> GetSearchedElements(GeneratedElement? element, SearchType searchType)
    {
        var registry = GeneratedElementsManager.Instance;
        // Tested before the null check, so OnAll gives the full registry whether or not an element
        // is passed.
        if (searchType == SearchType.OnAll)
            return registry.Elements.Values;
        // Applies to FromTop as well: without an element there is no model to climb, and all
        // active elements are searched.
        if (element is null)
            return registry.GetActiveElements();
        var start = element;
        // For FromElement the left side is false, the climb is skipped and start stays the given
        // element. For FromTop the call replaces start with the top.
        if (searchType == SearchType.FromTop && !element.GetTopParentElement(false, out start, true))
        {
            Log.Error($"Unexpected could not get top parent of {element.Id}");
            return [];
        }
        // The start element is in the result along with everything below it, which is why callers
        // that want only true limbs have to remove the top themselves.
        return registry.GetSelfAndAllSubElements(out var tree, start.Id) ? tree : [];
    }
}
