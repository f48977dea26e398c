/*
 * Builds the contents for each kind of save from the round number alone, so a reader can work out
 * again what a round must have written. Nothing is kept between calls, and rounds of the same
 * parity give equal contents. Configure changes the object it is handed, while the other builders
 * return new ones. The program's text is the same in every round: the saving loop loads it once,
 * then moves its blocks to ProgramLeft before each save.
 */
using Corvane.Race.Management.Results;

/// <summary>
/// What the saving game writes in each round, and what a test reads back: every round's file has the same size and
/// shape, and one number that tells the even rounds from the odd ones, repeated in every record.
/// </summary>
public static class SavedFiles
{
    public const int Records = 200;
    /// <summary>
    /// Names the track inside the replay and also goes into the path the saving loop writes to, so
    /// both must use this constant.
    /// </summary>
    public const string ReplayTrack = "R_Track Square Hollow";
    public const string ProgramName = "Saved";

    /// <summary>
    /// Both values have two digits, so text made from them keeps its length: "Creation10" becomes
    /// "Creation20".
    /// </summary>
    public static float Number(int round) => round % 2 == 0 ? 10 : 20;

    /// <summary>
    /// Each track repeats the number four times, in three laps and the best lap, 800 times in all.
    /// </summary>
    public static RacesSavedData Races(int round)
    {
        var data = new RacesSavedData();
        var player = new PlayerRaceData { PlayerId = 1, PlayerName = "Player1" };
        data.Players.Add(player);
        for (var track = 0; track < Records; track++)
        {
            var finished = new FinishedRace();
            finished.FinishedRaceResults.Ranking = 1;
            finished.FinishedRaceResults.LapTimes.AddRange([Number(round), Number(round), Number(round)]);
            player.TracksData.Add(
                new TrackData
                {
                    RaceId = $"track{track}",
                    RaceTrackName = $"Track {track}",
                    BestLapTime = Number(round),
                    FinishedRaces = { finished },
                }
            );
        }
        return data;
    }

    public static RaceRecords.Race Replay(int round)
    {
        var live = new RaceRecords.VehicleLiveData();
        // Makes 4000 poses 0.05 s apart, the last at 199.95 s; X carries the round's number and Z
        // the pose's index.
        for (var pose = 0; pose < Records * 20; pose++)
            live.PoseRecords.Add(new(pose * 0.05f, new(Number(round), 0, pose), Quaternion.Identity, 0));
        var race = new RaceRecords.Race
        {
            RaceName = "RaceName",
            RaceTrack = new() { TrackModel = new(ReplayTrack, true) },
        };
        race.Players.Add(
            new()
            {
                PlayerName = "PlayerName",
                Vehicle = new() { VehicleLiveData = live },
            }
        );
        return race;
    }

    public static BestTimesGameData BestTimes(int round)
    {
        var data = new BestTimesGameData();
        for (var level = 0; level < Records; level++)
            data.Records.Add(
                new()
                {
                    GameId = 1,
                    ModeId = 1,
                    LevelId = $"level{level}",
                    Difficulty = 1,
                    BestTime = Number(round),
                    PlayerName = "Player1",
                }
            );
        return data;
    }

    /// <summary>The models unlocked stay; the remembered creation's name alternates.</summary>
    public static void Configure(ConfigurationData configuration, int round)
    {
        configuration.AvailableUids = [.. Enumerable.Range(1, Records).Select(Unlocked)];
        configuration.PreviousFileName = $"Creation{Number(round)}";
    }

    /// <summary>
    /// The same number gives the same identifier in any process; Guid requires exactly eight
    /// trailing bytes.
    /// </summary>
    public static Guid Unlocked(int number) => new(number, 0, 0, new byte[8]);

    /// <summary>
    /// Gives 40 or 80; 40 is also the left position written in the program's text.
    /// </summary>
    public static float ProgramLeft(int round) => Number(round) * 4;

    /// <summary>
    /// Makes 20 blocks, 60 apart, from -40 down to -1180. The empty line after "#" ends each piece
    /// with a line break, so the next block starts on its own line.
    /// </summary>
    public static string Program() =>
        string.Concat(
            Enumerable
                .Range(0, Records / 10)
                .Select(block =>
                    $"""
                        <Block>
                          <blockName>Block Ins Wait</blockName>
                          <position>(40.00, {-40 - block * 60}.00, 0.00)</position>
                          <varManagerName></varManagerName>
                          <varName></varName>
                          <defineID></defineID>
                          <isLocalVar></isLocalVar>
                          <defineItems />
                          <sections><Section><childBlocks /><inputs /></Section></sections>
                        </Block>
                        #

                        """
                )
        );
}
