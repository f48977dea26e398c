namespace Corvane.Texts.Languages;

/// <summary>Something to set up again after each change of language.</summary>
public interface IInitializer
{
    void Init();
}
