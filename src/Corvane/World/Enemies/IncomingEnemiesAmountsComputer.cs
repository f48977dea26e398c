/*
 * Draws the seconds until the next wave from the chosen amount.
 */
namespace Corvane.World.Enemies;

/// <summary>Says how often waves of enemies come.</summary>
public static class IncomingEnemiesAmountsComputer
{
    public const int NumberOfIncomingModels = 1;

    private const float Never = int.MaxValue;

    public static float GetDurationNextInstantiationInSeconds(AmountEnum amount)
    {
        // An undefined amount is logged but does not throw; like any amount without its own case,
        // it then gets Never, which puts the wave out of reach.
        if (!Enum.IsDefined(amount))
            Log.Error($"Unexpected value: {amount}");
        return amount switch
        {
            AmountEnum.Few => Rng.Range(240, 660),
            AmountEnum.Average => Rng.Range(240, 540),
            AmountEnum.Many => Rng.Range(20, 60),
            AmountEnum.Maximum => 3,
            _ => Never,
        };
    }
}
