namespace Corvane.Testing;

/// <summary>Keeps a monkey in one game: what it leaves alone there, and how a parent takes it back when it wanders off.</summary>
public interface IMonkeyPen
{
    /// <summary>The game that a start after a quit opens.</summary>
    string GameName { get; }

    /// <summary>Whether the game shows what the monkey is kept in.</summary>
    bool IsInside { get; }

    /// <summary>Whether the monkey may press the control of that name: the ways into the other games it may not.</summary>
    bool MayPress(string controlName);

    /// <summary>Takes the player back into it from the game screen, or leaves it for a later try when it cannot yet.</summary>
    void BringBack(GameDriver game);
}
