namespace Corvane.Race.Management;

/// <summary>Puts the racing game's components in the scene.</summary>
public static partial class RaceScene
{
    public static void Build()
    {
        var race = new SceneObject("Race");
        race.Add<RaceUIMB>();
        race.Add<RaceConfigurationMB>();
        race.Add<RaceStarterMB>();
        race.Add<RaceReplayUIMB>();
    }
}
