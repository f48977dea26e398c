/*
 * Builds the history from the leaves up in a single FlatBufferBuilder, then has it written
 * compressed. FlatBuffers lets no string, vector or table be started while another table is open,
 * so each Build finishes its children first and passes their offsets to the parent's Create call.
 * These offsets mean something only in the builder that made them, which is why the overloads hand
 * the same one down.
 */
using System.Globalization;
using Google.FlatBuffers;

namespace Corvane.Race.Management.Results;

/// <summary>Writes the whole racing history to "Races.bin", a gzip of one buffer marked "RacT".</summary>
public sealed class RacerDataFBBSaver
{
    public void SaveData(RacesSavedData data) =>
        FlatBufferCreationsSaver.ExportToFlatFile(
            Build(data),
            FileNameAndLocationManager.GetRaceTimesFilePath(),
            shouldCompress: true
        );

    public static FlatBufferBuilder Build(RacesSavedData data)
    {
        // 1024 is only the first size in bytes; the builder grows when the history needs more.
        var builder = new FlatBufferBuilder(1024);
        // ToArray runs the lazy Select here, so each player's table is complete before the vector
        // that points to them is begun.
        var players = data.Players.Select(player => Build(builder, player)).ToArray();
        var vector = RacesSavedDataF.CreatePlayersVector(builder, players);
        // The root table is created first, as an argument; finishing then adds the mark that the
        // loader checks before it converts.
        RacesSavedDataF.FinishRacesSavedDataFBuffer(builder, RacesSavedDataF.CreateRacesSavedDataF(builder, vector));
        return builder;
    }

    private static Offset<RacePlayerF> Build(FlatBufferBuilder builder, PlayerRaceData player)
    {
        var tracks = RacePlayerF.CreateTracksDataVector(
            builder,
            [.. player.TracksData.Select(track => Build(builder, track))]
        );
        var name = String(builder, player.PlayerName);
        return RacePlayerF.CreateRacePlayerF(builder, player.PlayerId, name, tracks);
    }

    private static Offset<TrackDataF> Build(FlatBufferBuilder builder, TrackData track)
    {
        var races = TrackDataF.CreateFinishedRacesVector(
            builder,
            [.. track.FinishedRaces.Select(race => Build(builder, race))]
        );
        var raceId = String(builder, track.RaceId);
        var trackName = String(builder, track.RaceTrackName);
        // Both texts are offsets of the same type, so swapping them would compile and silently
        // exchange the guid and the name.
        return TrackDataF.CreateTrackDataF(builder, raceId, trackName, races, track.BestLapTime);
    }

    private static Offset<FinishedRaceF> Build(FlatBufferBuilder builder, FinishedRace race)
    {
        var configuration = RaceConfigurationDataF.CreateRaceConfigurationDataF(
            builder,
            race.RaceConfigurationData.AisNumber,
            race.RaceConfigurationData.IsCollisionOn
        );
        var results = race.FinishedRaceResults;
        // The "o" format keeps the full precision and the kind of the date, whatever the player's
        // culture; a null date gives a null text, which is left out.
        var date = String(builder, results.RaceStartDateTime?.ToString("o", CultureInfo.InvariantCulture));
        var laps = FinishedRaceResultsF.CreateLapTimesVector(builder, [.. results.LapTimes]);
        var resultsOffset = FinishedRaceResultsF.CreateFinishedRaceResultsF(
            builder,
            date,
            results.Ranking,
            laps,
            results.NumberOfRespawns,
            results.NumberOfBigCollision
        );
        return FinishedRaceF.CreateFinishedRaceF(builder, configuration, resultsOffset);
    }

    /// <summary>A missing text is left out of the table, and reads back as missing.</summary>
    private static StringOffset String(FlatBufferBuilder builder, string? text) =>
        text is null ? default : builder.CreateString(text);
}
