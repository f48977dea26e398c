namespace Corvane.Persistence.Loading;

/// <summary>The outcome of reading a creation.</summary>
public enum LoadingReturnedCode
{
    Success,
    FileNotFound,
    DeserialisationIssue,

    /// <summary>The file holds no creation.</summary>
    savedDataNull,

    /// <summary>The creation has no element list.</summary>
    savedDataGeneratedElementNull,

    /// <summary>The file could not be read, or what it holds cannot be built.</summary>
    Pb,
}
