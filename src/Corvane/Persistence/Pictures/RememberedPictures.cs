namespace Corvane.Persistence.Pictures;

/// <summary>A creation's own pictures for one use as they were, to be put back when what replaced them is given up.</summary>
public sealed class RememberedPictures(
    string creationName,
    PictureOpenType use,
    List<(string Path, byte[] Bytes)> files
)
{
    /// <summary>Puts the pictures back as they were, and takes away any that came since.</summary>
    public void Restore()
    {
        var kept = files.Select(file => file.Path).ToHashSet();
        foreach (var path in CreationPictures.FindAll(creationName, use).Where(path => !kept.Contains(path)))
        {
            DeleteFileManager.DeleteFile(path);
            PicturesHelpers.Forget(path);
        }
        foreach (var (path, bytes) in files)
        {
            try
            {
                AtomicFile.Write(path, bytes);
                PicturesHelpers.Forget(path);
            }
            catch (Exception e) when (AtomicFile.IsFileFailure(e))
            {
                Log.Error($"The picture '{path}' could not be put back. {e}");
            }
        }
    }
}
