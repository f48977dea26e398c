namespace Corvane.Colors.Game;

/// <summary>Looks for a piece still to paint that can really be touched on screen.</summary>
public sealed class ColorGameAutoPlayerElementChecker(int nbRayCastsCoeff)
{
    public int NbRayCastsCoeff => nbRayCastsCoeff;

    /// <summary>Until pieces are searched on screen, none is found.</summary>
    public GeneratedElement? GetElementToPaint(bool inOtherColors, bool isPlayingManually, out Vector2 positionOnScreen)
    {
        positionOnScreen = default;
        return null;
    }
}
