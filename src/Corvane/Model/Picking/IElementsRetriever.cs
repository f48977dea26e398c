namespace Corvane.Model.Picking;

/// <summary>Turns a touched element into the elements to act on, and says what else a touch may meet.</summary>
public interface IElementsRetriever
{
    List<GeneratedElement> GetElements(int elementId);

    bool IncludeFloor();

    bool IncludeCreationHelper();
}
