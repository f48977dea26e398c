/*
 * Finds a model's parts by colour, repaints them, and chooses the replacer that suits a newly
 * placed model. The character, animal and enemy replacers do their painting through
 * ReplaceColorOfSelfAndAllSubElements, which takes its parts from GetParts. A failed lookup there
 * gives an empty list, so such a call changes nothing.
 */
using static Corvane.Helpers.Colors.RandomColorHelpers;

namespace Corvane.Colors.Recoloring;

/// <summary>Colour operations over whole models.</summary>
public static class ColorHelpersOnElement
{
    private const float MinSaturation = 0.4f;

    /// <summary>An element and its active descendants.</summary>
    public static List<GeneratedElement> GetParts(GeneratedElement topElement) =>
        GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var parts, topElement.Id) ? parts : [];

    /// <summary>Whether the element's colour cannot be told from this one.</summary>
    public static bool HasColor(this GeneratedElement element, Color color) =>
        ColorHelpers.EqualsValues(element.Color, color, checkTransparencyAlso: true);

    public static bool IsIrisOrPupil(this GeneratedElement element) =>
        element.CategoryType is CategoryType.EyeIris or CategoryType.EyePupils;

    /// <summary>
    /// A null element fails the pattern too. The alpha limit keeps the colour of a part that can
    /// hardly be seen from being picked as a model's colour.
    /// </summary>
    public static bool CanUseColor(GeneratedElement? element) => element is { Color.A: > 0.01f };

    /// <summary>Gives a newly placed model colours of its own, in the way that suits its kind.</summary>
    public static void UpdateTrunkColorOrSecondaryColor(GeneratedElement topElement)
    {
        // A kind without a replacer gives null, and the model keeps its colours.
        Action<GeneratedElement>? recolour = GetColorVariationType(topElement) switch
        {
            ColorVariationType.Character => CharacterColorReplacer.Instance.ReplaceCharacterColors,
            ColorVariationType.Animal => AnimalColorReplacer.ReplaceAnimalColors,
            ColorVariationType.Enemy => EnemyColorReplacer.ReplaceEnemyColors,
            ColorVariationType.Vegetation => VegetalsColorReplacer.ReplaceVegetalColors,
            ColorVariationType.Vehicle => top => new VehicleColorReplacer().ReplaceVehicleColors(top, [], false, out _),
            _ => null,
        };
        recolour?.Invoke(topElement);
    }

    /// <summary>
    /// The first match wins, so the order carries meaning: a human enemy is coloured as a character
    /// and not as an enemy, and a horse as a character even if it also counts as an animal.
    /// </summary>
    public static ColorVariationType GetColorVariationType(GeneratedElement topElement) =>
        topElement.IsAHumanEnemy() ? ColorVariationType.Character
        : topElement.IsAnEnemy() ? ColorVariationType.Enemy
        : topElement.IsPartOfACharacter() || topElement.IsAHorse() ? ColorVariationType.Character
        : topElement.IsAnAnimal() ? ColorVariationType.Animal
        : topElement.IsVegetation() ? ColorVariationType.Vegetation
        : topElement.IsAVehicle() ? ColorVariationType.Vehicle
        : ColorVariationType.Undefined;

    /// <summary>
    /// Replacing merges colours: once red has become blue, a later call that replaces blue also
    /// takes the parts that were red. Callers must therefore read any old colour they still need
    /// before painting over it.
    /// </summary>
    public static void ReplaceColorOfSelfAndAllSubElements(
        GeneratedElement topElement,
        Color replacedColor,
        Color newColor
    )
    {
        foreach (var part in GetParts(topElement).Where(part => !part.IsIrisOrPupil() && part.HasColor(replacedColor)))
            part.SetColor(newColor);
    }

    /// <summary>The colour that fills the most room.</summary>
    public static bool GetColorFromMostUsed(
        GeneratedElement topElement,
        List<Color> ignoredColors,
        out Color mostUsedColor,
        bool ignoreNotSaturatedColor = false
    )
    {
        // Groups by exact colour and compares summed volumes, not numbers of parts: three red
        // parts of volume 1 lose to one blue part of volume 5.
        var largest = GetParts(topElement)
            .Where(part => !part.IsAUIElement() && CanUseColor(part) && !ignoredColors.Contains(part.Color))
            .Where(part => !ignoreNotSaturatedColor || ColorHelpers.IsSaturated(part.Color, MinSaturation))
            .GroupBy(part => part.Color)
            .MaxBy(group => group.Sum(part => part.ComputeVolume()));
        // Black also stands for no result, so only the returned flag tells a black model from one
        // where no part qualified.
        mostUsedColor = largest?.Key ?? Color.Black;
        return largest is not null;
    }

    /// <summary>
    /// Every part of every model is compared with the first model's own top element, so one model
    /// with mixed parts is enough to fail. An empty sequence gives false, as does a failed lookup.
    /// </summary>
    public static bool AreAllElementsTheSameColor(IEnumerable<GeneratedElement> topElements)
    {
        var tops = topElements.ToList();
        if (tops is not [var first, ..])
            return false;
        foreach (var top in tops)
        {
            if (!GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var parts, top.Id))
            {
                Log.Error("Unexpected could not get sub elements of elements: " + top.Id);
                return false;
            }
            if (!parts.All(part => part.HasColor(first.Color)))
                return false;
        }
        return true;
    }
}
