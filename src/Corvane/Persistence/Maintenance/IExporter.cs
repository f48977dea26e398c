namespace Corvane.Persistence.Maintenance;

/// <summary>Writes many creations into one file.</summary>
public interface IExporter
{
    void Export(List<SavedData> models);
}
