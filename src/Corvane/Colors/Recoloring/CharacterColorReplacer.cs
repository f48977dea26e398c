/*
 * Recolours a character in four passes: skin, hair, main clothes and a second clothing colour.
 * Each pass reads an old colour from the model and replaces it wherever it occurs, irises and
 * pupils excepted. The order matters, because the clothes searches leave out the skin just
 * painted, and the last one also the new clothes. The new skin and hair colours stay in the shared
 * instance, whose steps EnemyColorReplacer calls one by one.
 */
using static Corvane.Colors.Recoloring.ColorHelpersOnElement;

namespace Corvane.Colors.Recoloring;

/// <summary>Gives a character new skin, hair and clothes.</summary>
public sealed class CharacterColorReplacer
{
    private Color newSkinColor;
    private Color newHairColor;

    public static CharacterColorReplacer Instance => field ??= new();

    private static CategoriesManager Parts => CategoriesManager.Instance;

    /// <summary>The colour of the first of torso, leg, arm and hand that is not bare.</summary>
    public static Color? GetClothesColor(GeneratedElement top, Color skin) =>
        new[] { Parts.GetTorsoElement(top), Parts.GetALeg(top), Parts.GetAnArm(top), Parts.GetAHand(top) }
            .FirstOrDefault(part => IsDressed(part, skin))
            ?.Color;

    public void SetNewSkinColor(Color color) => newSkinColor = color;

    public void ReplaceCharacterColors(GeneratedElement topElement)
    {
        if (Parts.GetFirstHead(topElement) is { } head)
            ReplaceColorOfSelfAndAllSubElements(
                topElement,
                head.Color,
                newSkinColor = BodyColorGetter.Instance.GetSkinColor()
            );
        ReplaceHairColor(topElement);
        if (GetClothesColor(topElement, newSkinColor) is not { } oldClothes)
            return;
        var clothes = BodyColorGetter.Instance.GetColorFromGender(ItemsManager.Instance.GetGender(topElement));
        ReplaceColorOfSelfAndAllSubElements(topElement, oldClothes, clothes);
        // The main clothes are already repainted here, so a dressed limb that does not match them
        // shows the second colour.
        if (!GetSecondaryColorToReplace(topElement, clothes, newHairColor, out var secondary))
            return;
        // Grey clothes get a similar colour, as a grey has no hue to oppose; for others both
        // outcomes are equally likely.
        bool isSimilar = ColorHelpers.IsInGreyScale(clothes) || Rng.Value < 0.5f;
        ReplaceColorOfSelfAndAllSubElements(
            topElement,
            secondary,
            isSimilar ? ColorHelpers.ComputeSimilarColor(clothes) : ColorHelpers.ComputeComplementaryColor(clothes)
        );
    }

    /// <returns>The new hair colour; black for a bald model.</returns>
    public Color ReplaceHairColor(GeneratedElement topElement)
    {
        if (Parts.GetFirstHair(topElement) is not { } hair)
            return Color.Black;
        ReplaceColorOfSelfAndAllSubElements(
            topElement,
            hair.Color,
            newHairColor = BodyColorGetter.Instance.GetHairColor()
        );
        return newHairColor;
    }

    /// <summary>
    /// Tries the arm, leg and hand in that order, then falls back to the colour borne by the most
    /// parts. Parts are counted, not measured: six small red ones beat one large blue one. When
    /// nothing is found it returns false and the colour is black.
    /// </summary>
    public bool GetSecondaryColorToReplace(
        GeneratedElement topElement,
        Color newClothesColor,
        Color hairColor,
        out Color secondaryColorToReplace
    )
    {
        GeneratedElement?[] limbs = [Parts.GetAnArm(topElement), Parts.GetALeg(topElement), Parts.GetAHand(topElement)];
        var found =
            limbs.FirstOrDefault(limb => IsDressed(limb, newSkinColor) && !limb!.HasColor(newClothesColor))?.Color
            ?? GetParts(topElement)
                .Where(part =>
                    !part.IsIrisOrPupil()
                    && IsDressed(part, newSkinColor)
                    && part.Color != newClothesColor
                    && part.Color != hairColor
                )
                .GroupBy(part => part.Color)
                .MaxBy(group => group.Count())
                ?.Key;
        secondaryColorToReplace = found ?? Color.Black;
        return found is not null;
    }

    /// <summary>
    /// CanUseColor fails for null, so the part is read only when there is one.
    /// </summary>
    private static bool IsDressed(GeneratedElement? part, Color skin) => CanUseColor(part) && !part!.Color.IsNear(skin);
}
