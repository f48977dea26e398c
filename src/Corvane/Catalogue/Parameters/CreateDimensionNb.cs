namespace Corvane.Catalogue.Parameters;

/// <summary>On how many axes a creation drag sizes the new element.</summary>
public enum CreateDimensionNb
{
    Undefined = 0,
    On1Dim = 1,
    On2Dim = 2,
    On3Dim = 3,
}
