namespace Corvane.Persistence.Models;

/// <summary>Chooses the model that a new player meets first.</summary>
public interface IFirstModelFileNameGetter
{
    string GetFirstModelFileName();
}
