namespace Corvane.Persistence.Pictures;

/// <summary>Gives a duplicated creation its own copies of the pictures.</summary>
public static class PicturesDuplicator
{
    public static void DuplicateImages(bool isModel, string sourceFilename, string newFilename)
    {
        // A model has only a thumbnail; other pictures of its name are those of one of the player's creations.
        PictureOpenType[] uses = isModel ? [PictureOpenType.ModelPicture] : Enum.GetValues<PictureOpenType>();
        foreach (var use in uses)
            CreationPictures.Keep(CreationPictures.Find(sourceFilename, use, isModel), newFilename, use);
    }
}
