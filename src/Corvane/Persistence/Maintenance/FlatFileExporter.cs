/*
 * Converts the models to a flat buffer and writes it uncompressed to CatalogueFolders.ModelsFile;
 * when DataSaver forbids saving it returns silently, and success is logged only if the write
 * reports it.
 */
namespace Corvane.Persistence.Maintenance;

/// <summary>Writes a catalogue as one creations file.</summary>
public sealed class FlatFileExporter : IExporter
{
    public void Export(List<SavedData> models)
    {
        if (!DataSaver.IsAllowedToSave())
            return;
        Log.Info($"FlatFileExporter Export to '{CatalogueFolders.ModelsFile}'");
        if (
            FlatBufferCreationsSaver.ExportToFlatFile(
                CreationsFBBGenerator.GenerateCreationsFBB(models),
                CatalogueFolders.ModelsFile,
                shouldCompress: false
            )
        )
            Log.Info("Export done");
    }
}
