namespace Corvane.Persistence.Loading;

/// <summary>Applies the stored background of a creation.</summary>
public sealed class BackgroundLoader
{
    public static BackgroundLoader Instance => field ??= new();

    public BackgroundParameters GetBackgroundParameters() => SceneParts.Get<BackgroundManager>().BackgroundParameters;

    /// <param name="source">The stored background.</param>
    /// <param name="creationName">Whose copy of the picture to use when the one that the record names is gone.</param>
    public void LoadBackground(BackgroundParams? source, string? creationName = null)
    {
        if (source is null)
        {
            Log.Info("LoadBackground source is null");
            return;
        }

        var type = Enum.IsDefined((BackgroundType)source.BackgroundType)
            ? (BackgroundType)source.BackgroundType
            : BackgroundType.FixedColor;
        ScenesManager.Instance.BackgroundSelectionScene.LoadBackgroundType(type);
        if (type == BackgroundType.FixedColor)
            LoadBackgroundColor(source.Color);
        // Without its picture the creation takes the plain background, rather than keeping the last one's look.
        if (type == BackgroundType.FixedPicture && !LoadPicture(source.BgFilename, creationName))
        {
            type = BackgroundType.FixedColor;
            ScenesManager.Instance.BackgroundSelectionScene.LoadBackgroundType(type);
            LoadBackgroundColor(Constants.DefaultBackgroundColor);
        }
        BackgroundSelectionScene.ShowHideGroundAndWorldAxisBasedOnBackgroundType(type);
    }

    public void LoadBackgroundColor(Color color)
    {
        var handler = ColorPickersManager.Instance.BackgroundPickerColorHandler;
        handler.SetColor(color);
        handler.OnColorUpdateSpecific();
        handler.SetCreationNameColor(color);
        GetBackgroundParameters().Color = color;
    }

    // A duplicate's record names the picture of the creation that it was copied from, which may have been deleted since.
    private static bool LoadPicture(string storedPath, string? creationName)
    {
        if (string.IsNullOrWhiteSpace(storedPath))
            return false;
        const PictureOpenType Use = PictureOpenType.ForBackground;
        var path =
            PictureInLocalSaver.GetPictureLocalPath(storedPath, Use, out var named) && File.Exists(named)
                ? named
                : CreationPictures.Find(creationName, Use);
        if (path is not null && SceneParts.Get<BackgroundManager>().LoadPicture(path, Use))
            return true;
        Log.Warning($"Warning: Background Picture could not be loaded. BgFilename '{storedPath}'");
        return false;
    }
}
