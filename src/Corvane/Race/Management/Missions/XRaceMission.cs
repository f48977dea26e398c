using System.Globalization;

namespace Corvane.Race.Management.Missions;

/// <summary>A mission that counts races up to a number, with a bar that fills on the way.</summary>
public abstract class XRaceMission(
    MissionEnum missionEnum,
    RaceReward raceReward,
    string relatedTrack,
    int nbRaces,
    bool hasToBeAgainst7AIs
) : RaceMission(missionEnum, raceReward, hasToBeAgainst7AIs, relatedTrack, false)
{
    protected readonly int _nbRaces = nbRaces;

    public abstract float GetValue();

    public override bool IsDone() => GetValue() >= _nbRaces;

    public override bool HasSlider() => true;

    public override float GetSliderValue() => IsDone() ? 1 : GetValue() / _nbRaces;

    /// <summary>"3/5"; never more than the goal, however many races were won.</summary>
    public override string GetSliderText()
    {
        var value = IsDone() ? _nbRaces : GetValue();
        return $"{value.ToString(CultureInfo.InvariantCulture)}/{_nbRaces.ToString(CultureInfo.InvariantCulture)}";
    }
}

/// <summary>Finish a number of races.</summary>
public abstract class FinishXRacesMission(
    MissionEnum missionEnum,
    RaceReward raceReward,
    string relatedTrack,
    int nbRaces
) : XRaceMission(missionEnum, raceReward, relatedTrack, nbRaces, false)
{
    public override float GetValue() => Status.NbFinishedRaces;
}

/// <summary>Win a number of races against a full grid.</summary>
public abstract class WinXRacesMission(MissionEnum missionEnum, RaceReward raceReward, string relatedTrack, int nbRaces)
    : XRaceMission(missionEnum, raceReward, relatedTrack, nbRaces, true)
{
    public override float GetValue() => Status.NbWonRaces;
}

/// <summary>Win a number of races against a full grid on one shipped track.</summary>
public abstract class WinXRacesOnSpecificTrackMission(
    MissionEnum missionEnum,
    RaceReward raceReward,
    string relatedTrack,
    int nbRaces,
    int trackIndex
) : XRaceMission(missionEnum, raceReward, relatedTrack, nbRaces, true)
{
    protected readonly int _trackIndex = trackIndex;

    public override float GetValue()
    {
        switch (_trackIndex)
        {
            case 0:
                return Status.NbWonTrack1;
            case 1:
                return Status.NbWonTrack2;
            default:
                Log.Error($"Undefined for _trackIndex {_trackIndex} mission: {this}");
                return 0;
        }
    }
}
