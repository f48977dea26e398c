/*
 * Hands out one lazily made instance that never reports playing and ignores Stop.
 */
namespace Corvane.Blocks.Execution;

/// <summary>Runs block programs.</summary>
public sealed partial class Tsl_ExecutionManager
{
    public static Tsl_ExecutionManager Instance => field ??= new();

    public bool IsPlaying => false;

    public void Stop() { }
}
