/*
 * Pairs a source folder with an exporter: the flat export goes through ModelsMerger, which checks
 * the models before writing, and the XML one through XmlFilesMerger.
 */
namespace Corvane.Persistence.Maintenance;

/// <summary>Merges the makers' creation files into one catalogue file.</summary>
public static class CreationsFilesMerger
{
    public static void CreateModelsFlatFile()
    {
        Log.Info("CreateModelsFlatFile");
        ModelsMerger.MergeModels(CatalogueFolders.Current, new FlatFileExporter());
    }

    public static void CreateModelsXMLFile()
    {
        Log.Info("CreateModelsXMLFile");
        XmlFilesMerger.MergeXmlFiles(CatalogueFolders.XmlSources, new XMLExporter());
    }
}
