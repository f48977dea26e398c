namespace Corvane.Texts.Wording;

/// <summary>Text operations on the names of creation files.</summary>
public static class TextHelpers2
{
    public static string RemoveExtensionIfContainsIt(string? s) =>
        TextHelpers.RemoveExtensionIfContainsIt(s, FileNames.CreationFileExtension);
}
