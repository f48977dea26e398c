/*
 * Turns the stored racing history into plain objects that the game can change. LoadData gives the
 * shared reader the path, the check of the buffer's mark and the public Convert. That one walks
 * down from players to tracks to races, with one overload per kind of table, and copies each value
 * into lists and properties, so the result no longer depends on the buffer.
 */
using System.Globalization;
using Google.FlatBuffers;

namespace Corvane.Race.Management.Results;

/// <summary>Reads "Races.bin". A damaged file is set aside and gives an empty history, so racing goes on.</summary>
public sealed class RacerDataFBBLoader
{
    /// <summary>
    /// A null from the reader becomes a new, empty history, so the caller needs no null check.
    /// </summary>
    public RacesSavedData LoadData() =>
        CompressedBufferFile.ReadOrSetAside(
            FileNameAndLocationManager.GetRaceTimesFilePath(),
            RacesSavedDataF.RacesSavedDataFBufferHasIdentifier,
            Convert
        ) ?? new RacesSavedData();

    public static RacesSavedData Convert(ByteBuffer buffer)
    {
        var root = RacesSavedDataF.GetRootAsRacesSavedDataF(buffer);
        var data = new RacesSavedData();
        // A vector missing from the buffer has length 0, so the loop is skipped and the list stays
        // empty.
        for (var i = 0; i < root.PlayersLength; i++)
            if (root.Players(i) is { } player)
                data.Players.Add(Convert(player));
        return data;
    }

    private static PlayerRaceData Convert(RacePlayerF player)
    {
        var data = new PlayerRaceData { PlayerId = player.PlayerId, PlayerName = player.PlayerName };
        for (var i = 0; i < player.TracksDataLength; i++)
            if (player.TracksData(i) is { } track)
                data.TracksData.Add(Convert(track));
        return data;
    }

    private static TrackData Convert(TrackDataF track)
    {
        var data = new TrackData
        {
            RaceId = track.RaceId,
            RaceTrackName = track.RaceTrackName,
            BestLapTime = track.BestLapTime,
        };
        for (var i = 0; i < track.FinishedRacesLength; i++)
            if (track.FinishedRaces(i) is { } race)
                data.FinishedRaces.Add(Convert(race));
        return data;
    }

    private static FinishedRace Convert(FinishedRaceF race)
    {
        var data = new FinishedRace();
        // A missing configuration leaves the defaults of the new race: 0 computer drivers and
        // collisions off.
        if (race.RaceConfigurationData is { } configuration)
        {
            data.RaceConfigurationData.AisNumber = configuration.AisNumber;
            data.RaceConfigurationData.IsCollisionOn = configuration.IsCollisionOn;
        }
        if (race.FinishedRaceResults is { } results)
        {
            var target = data.FinishedRaceResults;
            // A text ending in "Z" or an offset comes back as local time; one without keeps its
            // clock time, with an unspecified kind.
            target.RaceStartDateTime = ParseDate(results.RaceStartDateTime);
            target.Ranking = results.Ranking;
            for (var i = 0; i < results.LapTimesLength; i++)
                target.LapTimes.Add(results.LapTimes(i));
            target.NumberOfRespawns = results.NumberOfRespawns;
            target.NumberOfBigCollision = results.NumberOfBigCollision;
        }
        return data;
    }

    /// <summary>A date that cannot be read leaves the race without one, rather than losing the whole history.</summary>
    private static DateTime? ParseDate(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;
}
