/*
 * Makes sure that the folder exists, then has the record written as XML, and turns the outcome
 * into a boolean. Either kind of failure also raises an event of its own, so callers need only
 * check the result.
 */
namespace Corvane.Persistence.Formats.Xml;

/// <summary>Writes a settings record, reporting a failure instead of throwing.</summary>
public static class SaveDataFileAccessor
{
    /// <summary>
    /// Shared by all record types and never reset: after the first failed write is logged, later
    /// ones still raise the event but add nothing to the log.
    /// </summary>
    private static bool cannotSaveErrorSent;

    public static bool SaveInXMLFile<T>(T dataToExportToXML, string folderPath, string dataFilename)
    {
        if (!DirectoriesHelpers.CreateDirectoryIfDoesNotExist(folderPath))
        {
            CustomEventSender.Instance.SendConfigurationFolderCreationError();
            Log.Error($"Cannot create folder {folderPath}");
            return false;
        }
        var path = FileNameAndLocationManager.GetFilePathAddExtensionXML(folderPath, dataFilename);
        try
        {
            XMLHelpers.SaveNotesInXMLFile(dataToExportToXML, path);
            return true;
        }
        catch (Exception e)
        {
            CustomEventSender.Instance.SendConfigurationFileSavingError();
            if (!cannotSaveErrorSent)
                Log.Error($"Cannot save config file '{path}'. {e}");
            cannotSaveErrorSent = true;
            return false;
        }
    }
}
