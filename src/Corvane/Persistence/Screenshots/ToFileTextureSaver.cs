namespace Corvane.Persistence.Screenshots;

/// <summary>Writes a capture into the thumbnail folder, and carries on with whatever it was taken for.</summary>
public sealed partial class ToFileTextureSaver(
    bool fromModels,
    SceneType sceneToRedirect,
    bool shouldUpdateModelsList,
    PostAction postAction,
    string? filename,
    bool isCreatingHighResPicture
) : IOnTextureExecutor
{
    private const int TextureResizeCoeff = 4;
    private const float ModelShareOfView = 0.75f;

    /// <summary>The picture that messages about a save or a gift show.</summary>
    public static string LastSavedPicturePath
    {
        get => field ?? "";
        private set;
    }

    public PostAction PostAction => postAction;

    /// <summary>The capture, once it has arrived.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>The subfolder that a store screenshot goes into.</summary>
    public LanguageType? Language { get; init; }

    public static void UpdateUsersCreationsListButtons() =>
        SceneParts.Get<CreationsListLoader>().LoadUserCreationsAndModelsLists();

    public void Execute(Texture texture)
    {
        Texture = texture;
        Panels.CurrentCreationScene.SetTextureInCreationPicture(texture);
        if (OutOfMemoryManager.IsOutOfMemoryDisplayMessage())
            return;

        var awaitsName =
            postAction is PostAction.InventoryExport or PostAction.InventorySaveAs
            || filename == FileNames.PendingCaptureName;
        if (!awaitsName && !string.IsNullOrWhiteSpace(filename))
            ResizeAndSaveToFile(texture, filename);
        if (shouldUpdateModelsList)
        {
            UpdateUsersCreationsListButtons();
            Panels.InventoryMB.ShowModels();
        }
        RunPostAction(texture);
    }

    /// <summary>Writes the capture as the thumbnail of a creation that the player has just saved.</summary>
    public void ResizeAndSaveToFile(string savedFilename)
    {
        if (Texture is not null)
            Write(Texture, PictureFileAccessor.GetSmallPictureFilePath(savedFilename, fromModels: false));
    }

    public void ResizeAndSaveToFile(Texture texture, string fileNameSource)
    {
        var path = PictureFileAccessor.GetSmallPictureFilePath(fileNameSource, fromModels);
        if (Language is { } language && Path.GetDirectoryName(path) is { } folder)
            path = Path.Combine(folder, language.ToString(), Path.GetFileName(path));
        Write(fromModels ? WithoutMargin(texture) : texture, path);
    }

    // A shipped model is framed to keep clear of the tools, which leaves it small in a wide window's picture.
    private static Texture WithoutMargin(Texture picture)
    {
        var side = Math.Min(picture.Width, (int)(Screen.Height * ModelShareOfView));
        return picture
            .Cropped((picture.Width - side) / 2, (picture.Height - side) / 2, side, side)
            .Resized(picture.Width, picture.Width);
    }

    private static Texture ResizeTexture(Texture texture) =>
        texture.Resized(
            Math.Max(1, texture.Width / TextureResizeCoeff),
            Math.Max(1, texture.Height / TextureResizeCoeff)
        );

    private void Write(Texture texture, string path)
    {
        if (OutOfMemoryManager.IsOutOfMemoryDisplayMessage())
            return;
        if (path.Length == 0)
        {
            Log.Error("Empty path. Do not create file");
            return;
        }

        try
        {
            AtomicFile.Write(path, (isCreatingHighResPicture ? texture : ResizeTexture(texture)).EncodePng());
        }
        catch (Exception e) when (AtomicFile.IsFileFailure(e))
        {
            Log.Error($"Error during save picture to '{path}'. {e}");
            MessagesManager.Instance.DisplayOutOfMemoryOrNoAccessMessage();
        }
        // A thumbnail is shown again from memory at full size. A full-size picture is not: each one has a name of its
        // own, which no list asks for, and kept they would fill the memory a few megabytes a shot.
        if (isCreatingHighResPicture)
            PicturesHelpers.Forget(path);
        else
        {
            PicturesHelpers.StoreTexture(path, texture);
            // The shelves look at their pictures' files now and then, but the race set-up's cards are set only when a
            // model is chosen: a track saved again from the set-up kept its earlier picture there.
            if (GamesManager.Instance.IsRacingGame)
                RaceConfigurationMB.Instance.ShowChosenModelsPictures();
        }
        LastSavedPicturePath = path;
    }
}
