/*
 * Stores progress figures on a scene component that Instance looks up on first use and then keeps;
 * the played time starts at 1 rather than 0.
 */
namespace Corvane.UI.InGame.Tuning;

/// <summary>Progress values for a developer to inspect.</summary>
public sealed class TesterValuesMB : BaseBehaviour
{
    public static TesterValuesMB Instance => field ??= SceneParts.Get<TesterValuesMB>();

    public int NbUnlockedRewards { get; set; }
    public bool IsInSmoothLearning { get; set; }
    public int UnlockedFieldIndex { get; set; }
    public float PlayedTimeInMinutes { get; set; } = 1;
}
