namespace Corvane.Helpers.Collections;

/// <summary>Something that is known by a number.</summary>
public interface IIdable
{
    int Id { get; }
}
