/*
 * Shares one manager, made on first use, that reports automatic play as off.
 */
namespace Corvane.Colors.Game;

/// <summary>Runs the colour game.</summary>
public sealed partial class ColorGameManager
{
    public static ColorGameManager Instance => field ??= new();
    /// <summary>
    /// Looked up again at each read, so no screen is kept here.
    /// </summary>
    public ColorGameMB ColorGameMB => ColorGameMB.Instance;
    public bool IsAutoPlay => false;

    public void SetDefaultMode() { }
}
