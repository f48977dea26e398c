using System.Diagnostics.CodeAnalysis;

namespace Corvane.Persistence.Pictures;

/// <summary>Copies picked pictures into the game's folders, so that a creation does not depend on the originals.</summary>
public sealed class PictureInLocalSaver
{
    public static PictureInLocalSaver Instance => field ??= new();

    /// <summary>The background picture in use; empty when there is none.</summary>
    public string BgPicturePath { get; set; } = "";

    /// <summary>The name under which the open creation keeps pictures; that of the auto-save until it has a file of its own.</summary>
    internal static string OwnerName =>
        DataSaver.Instance is { IsNamedAfterModel: false, CurrentCreationFilename: { Length: > 0 } name }
            ? name
            : FileNames.AutoSavedFilenameWithoutExtension;

    public static bool GetPictureFolder(PictureOpenType use, bool fromModels, out string path) =>
        use switch
        {
            PictureOpenType.ForCornerModel => PicturesFileNamesAccessor.GetPicturesModelsFolderPathCreateFolderIfNeeded(
                out path
            ),
            PictureOpenType.ForBackground => PicturesFileNamesAccessor.GetBackGroundPicturesFolderPath(out path),
            PictureOpenType.ModelPicture => (
                path = PicturesFileNamesAccessor.GetOrCreateSmallPicturesFolderPath(fromModels)
            ).Length > 0,
            _ => throw new ArgumentOutOfRangeException(nameof(use), $"not implemented for {use}"),
        };

    /// <summary>Where a stored picture is. Only the last part of a stored path counts, so a file cannot point elsewhere.</summary>
    public static bool GetPictureLocalPath(string? bgFilename, PictureOpenType use, out string localPath)
    {
        localPath = "";
        if (string.IsNullOrWhiteSpace(bgFilename))
            Log.Error("bgFilename is null or empty. ");
        else if (GetPictureFolder(use, false, out var folder))
            localPath = FileNameAndLocationManager.GetFilePath(folder, FileNameValidator.LeafName(bgFilename));
        return localPath.Length > 0;
    }

    /// <summary>Makes a picked file the open creation's picture, and gives the path of the copy.</summary>
    public bool SavePictureInLocal(string filePath, PictureOpenType use, [NotNullWhen(true)] out string? localPath)
    {
        // A new background is unsaved work: the saved creation keeps its own until the next save.
        var owner = use == PictureOpenType.ForBackground ? FileNames.AutoSavedFilename : OwnerName;
        localPath = CreationPictures.Keep(filePath, owner, use);
        if (localPath is null)
            return false;
        if (use == PictureOpenType.ForBackground)
            BgPicturePath = localPath;
        else
            CornerPictureLoader.Instance.CopyModelPictureIntoAutoModelCornerPicture(localPath);
        return true;
    }

    /// <summary>Gives the background in use to the creation of that name, and uses that copy from now on.</summary>
    public bool CopyBGPictureWithNewName(string filename)
    {
        if (
            !File.Exists(BgPicturePath)
            || CreationPictures.Keep(BgPicturePath, filename, PictureOpenType.ForBackground) is not { } copy
        )
            return false;
        BgPicturePath = copy;
        CreationPictures.Delete(FileNames.TemporaryPictureName, PictureOpenType.ForBackground);
        return true;
    }

    public void ResetBgPath() => BgPicturePath = "";
}
