/*
 * Holds the state of a platformer run, shared by the generator that fills the list, the platforms
 * that report touches and the code that starts the game. The list must be filled before StartGame,
 * which animates it.
 */
namespace Corvane.World.Trials;

/// <summary>Keeps the platformer trial's platforms and the last one reached.</summary>
public sealed class PlatformerGamePlayManager
{
    public static PlatformerGamePlayManager Instance => field ??= new();

    public List<GeneratedElement> Platforms { get; } = [];
    public int ReachedElement { get; private set; }
    public GeneratedElement? CharacterTopElement { get; private set; }

    public void InitCharacterElement(GeneratedElement characterTopElement) => CharacterTopElement = characterTopElement;

    public void StartGame()
    {
        ReachedElement = 0;
        PlatformsAnimator.Animate(Platforms);
    }

    /// <summary>
    /// Keeps the latest touch, not the furthest: platform 5 and then platform 2 leaves 2.
    /// </summary>
    public void PlatformReached(int elementIndex) => ReachedElement = elementIndex;
}
