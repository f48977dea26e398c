/*
 * Keeps a creation's stored corner picture, the auto-save's copy of it and the selection panel in
 * step. CreationPictures finds, copies and deletes the files, while the panel holds the path and
 * the in-use flag that decide what a save copies. Loading goes from file to panel; saving goes
 * from panel to file, under the new name or the auto-save's.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Persistence.Pictures;

/// <summary>Makes the reference picture in the corner of the screen follow its creation.</summary>
public sealed class CornerPictureLoader
{
    private const PictureOpenType Use = PictureOpenType.ForCornerModel;

    public static CornerPictureLoader Instance => field ??= new();

    private static PictureModelSelectionScene Panel => ScenesManager.Instance.PictureModelSelectionScene;
    /// <summary>
    /// Null when the flag is off or the file has gone, so a stale path is never copied.
    /// </summary>
    private static string? PictureInUse =>
        Panel.IsCornerPictureUsed && File.Exists(Panel.ModelPath) ? Panel.ModelPath : null;

    /// <summary>Shows the creation's corner picture, if it has one. Shipped models have none.</summary>
    public bool LoadCornerPicture(string creationName, bool fromModels)
    {
        // Cleared first, so that a creation without a picture does not leave the previous one
        // marked as in use.
        Panel.SetIsModelUsed(false);
        if (fromModels || CreationPictures.Find(creationName, Use) is not { } path)
            return false;
        SceneParts.Get<BackgroundManager>().LoadPicture(path, Use);
        Panel.SavePicturePath(path);
        Panel.SetIsModelUsed(true);
        return true;
    }

    /// <summary>The open creation's corner picture.</summary>
    public bool GetExistingModelPicturePath([NotNullWhen(true)] out string? path) =>
        (path = CreationPictures.Find(PictureInLocalSaver.OwnerName, Use)) is not null;

    public bool GetExistingAutoModelPicturePath([NotNullWhen(true)] out string? path) =>
        (path = CreationPictures.Find(FileNames.AutoSavedFilename, Use)) is not null;

    public bool CopyCornerPictureToNewFile(string newDataFilename)
    {
        // With no picture in use, Keep gets a null source and returns null, which ends here with
        // the panel unchanged.
        if (CreationPictures.Keep(PictureInUse, newDataFilename, Use) is not { } copy)
            return false;
        Panel.SavePicturePath(copy);
        return true;
    }

    /// <summary>Gives the auto-save the picture in use, and takes away that of an earlier creation.</summary>
    public bool SaveCornerPictureToAutoSavedModelIfAny()
    {
        // When the space guard refuses, the result is false but the auto-save's earlier picture
        // stays; it is deleted only when no picture is in use.
        if (PictureInUse is { } path)
            return !OutOfMemoryManager.IsOutOfMemoryDisplayMessage()
                && CopyModelPictureIntoAutoModelCornerPicture(path);
        DeleteAutoModelCornerPictureFile();
        return false;
    }

    public bool CopyModelPictureIntoAutoModelCornerPicture(string modelPicturePath) =>
        CreationPictures.Keep(modelPicturePath, FileNames.AutoSavedFilename, Use) is not null;

    public void DeleteCornerPicture()
    {
        // OwnerName can already be the auto-save's name; the second delete then simply finds
        // nothing.
        CreationPictures.Delete(PictureInLocalSaver.OwnerName, Use);
        DeleteAutoModelCornerPictureFile();
    }

    public bool DeleteAutoModelCornerPictureFile() => CreationPictures.Delete(FileNames.AutoSavedFilename, Use);
}
