/*
 * Varies the skin, the clothes and a second colour, while the hair gets a new colour from the
 * shared CharacterColorReplacer. The new skin is handed to that instance first, since its search
 * for the second colour leaves the skin out.
 */
namespace Corvane.Colors.Recoloring;

/// <summary>Varies an enemy's colours a little, so that it is still known for what it is.</summary>
public static class EnemyColorReplacer
{
    public static void ReplaceEnemyColors(GeneratedElement topElement)
    {
        var characters = CharacterColorReplacer.Instance;
        var oldSkin = CategoriesManager.Instance.GetFirstHead(topElement)?.Color;
        if (oldSkin is { } skin)
            characters.SetNewSkinColor(Vary(skin));
        var hair = characters.ReplaceHairColor(topElement);
        if (
            CharacterColorReplacer.GetClothesColor(topElement, oldSkin ?? Color.Black) is { } clothes
            && characters.GetSecondaryColorToReplace(topElement, Vary(clothes), hair, out var secondary)
        )
            Vary(secondary);

        // Paints the model as well as returning the colour, so Vary(clothes) above has repainted
        // the clothes before the second colour is sought.
        Color Vary(Color color)
        {
            var varied = RandomColorHelpers.Variate1Parameter(color);
            ColorHelpersOnElement.ReplaceColorOfSelfAndAllSubElements(topElement, color, varied);
            return varied;
        }
    }
}
