/*
 * Decides on each call of GenerateIncomingEnemiesIfTime whether a wave is due, and sends it. Init
 * must run for a new world, to restart the count, the schedule and the angle. The chosen amount is
 * read afresh from the panel, and NewWave sets the next time itself.
 */
namespace Corvane.World.Enemies;

/// <summary>Sends waves of enemies into a world, as often as the player chose.</summary>
public sealed class IncomingEnemiesManager
{
    /// <summary>
    /// The amount for which nextWaveMinTime was computed; null means that nothing is scheduled, so
    /// the next check in an open world draws a time.
    /// </summary>
    private AmountEnum? scheduledAmount;
    private float nextWaveMinTime;

    public static IncomingEnemiesManager Instance => field ??= new();

    public int WaveIndex { get; private set; }

    private static AmountEnum Amount => ScenesManager.Instance.NewWorldConfigurationPanelMB.GetIncomingEnemiesAmount();

    private static bool IsWorldOpenToEnemies =>
        GamesManager.Instance.IsCorvaneGame
        && WorkshopToWorldSwitchGridManager.Instance.IsIn3DWorld
        && !ShootersManager.Instance.IsOn
        && !NewWorldItemsGeneratorMB.IsGeneratingNewWorld
        && SceneParts.Get<TestDataMB>().ShouldInstantiateEnemies;

    public void Init()
    {
        WaveIndex = 0;
        scheduledAmount = null;
        IncomingAngleManager.Instance.Init();
    }

    public bool IsTimeForIncomingEnemiesWave() => GameTime.Now > nextWaveMinTime;

    public void GenerateIncomingEnemiesIfTime()
    {
        // The schedule is not moved while the world is closed, so a wave whose time has passed can
        // come at the first check after it opens.
        if (!IsWorldOpenToEnemies)
            return;
        if (scheduledAmount != Amount)
            ComputeNextWaveTime();
        if (Amount != AmountEnum.No && IsTimeForIncomingEnemiesWave())
            NewWave();
    }

    public void NewWave()
    {
        // Raised first, so the first wave shifts the angle with index 1.
        WaveIndex++;
        ComputeNextWaveTime();
        IncomingAngleManager.Instance.UpdateWaveAngle(WaveIndex);
        ItemsInstantiator.Instance.InitInstantiatedElementsList();
        GeneratedItemsSelector.Instance.InstantiateEnemies(IncomingEnemiesAmountsComputer.NumberOfIncomingModels);
    }

    private void ComputeNextWaveTime()
    {
        scheduledAmount = Amount;
        nextWaveMinTime = GameTime.Now + IncomingEnemiesAmountsComputer.GetDurationNextInstantiationInSeconds(Amount);
    }
}
