/*
 * Offers a shared instance, created on first use, whose two methods do nothing.
 */
namespace Corvane.Colors.Game;

/// <summary>Teaches the colour game.</summary>
public sealed partial class ColorTutorialManager
{
    public static ColorTutorialManager Instance => field ??= new();

    public void OnRotateView() { }

    public void HelpPlayerIfTimeToHelp() { }
}
