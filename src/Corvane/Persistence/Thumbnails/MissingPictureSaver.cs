namespace Corvane.Persistence.Thumbnails;

/// <summary>Writes the picture that an opened creation lacked, and shows it wherever the creation's card stands.</summary>
public sealed class MissingPictureSaver(string creationFilename) : IOnTextureExecutor
{
    public void Execute(Texture texture)
    {
        var saver = new ToFileTextureSaver(
            fromModels: false,
            SceneType.Undefined,
            shouldUpdateModelsList: false,
            PostAction.NoAction,
            creationFilename,
            isCreatingHighResPicture: false
        );
        saver.Execute(texture);
        ToFileTextureSaver.UpdateUsersCreationsListButtons();
    }
}
