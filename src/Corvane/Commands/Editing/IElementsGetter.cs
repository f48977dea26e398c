namespace Corvane.Commands.Editing;

/// <summary>Decides which elements a command acts on.</summary>
public interface IElementsGetter
{
    List<GeneratedElement> GetElements();
}
