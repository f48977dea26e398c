namespace Corvane.Persistence.Maintenance;

/// <summary>Writes a catalogue as one XML document.</summary>
public sealed class XMLExporter : IExporter
{
    public void Export(List<SavedData> models) => XMLHelpers.SaveNotesInXMLFile(models, CatalogueFolders.XmlFile);
}
