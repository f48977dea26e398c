namespace Corvane.Persistence.Pictures;

/// <summary>What a picture is for, which decides the folder of its local copy.</summary>
public enum PictureOpenType
{
    ForCornerModel,
    ForBackground,
    ModelPicture,
}
