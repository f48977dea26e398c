/*
 * Holds pause, resume, restart, clearing and marker methods whose bodies are empty, so they change
 * no state.
 */
namespace Corvane.Race.AI.Drivers;

/// <summary>Drives one of the computer's racers.</summary>
public sealed partial class AutoDriveBrain
{
    public void Pause() { }

    public void Resume() { }

    public void OnRestartRace() { }

    public void ClearInRaceBrainData() { }

    public void SetNearestCubePosition(Vector3 position) { }
}
