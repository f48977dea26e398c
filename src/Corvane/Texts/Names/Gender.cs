namespace Corvane.Texts.Names;

/// <summary>A character's gender; the numbers are stored.</summary>
public enum Gender
{
    Undefined = 0,
    Male = 1,
    Female = 2,
    Other = 3,
    Any = 4,
}
