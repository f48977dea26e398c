namespace Corvane.Dominos.State;

/// <summary>
/// Stops a call that has come back into itself more than a thousand times. It counts how deep the calls are nested,
/// not how many were made, so that a long chain, or a long afternoon of laying, never trips it.
/// </summary>
public sealed class NestingGuard(string message)
{
    public const int MaxDepth = 1000;

    private int depth;

    public int Depth => depth;

    /// <summary>False, with the error logged, past the deepest nesting; otherwise the caller must <see cref="Exit"/>.</summary>
    public bool TryEnter()
    {
        if (depth >= MaxDepth)
        {
            Log.Error(message);
            return false;
        }
        depth++;
        return true;
    }

    public void Exit() => depth = Math.Max(0, depth - 1);

    public void Reset() => depth = 0;
}
