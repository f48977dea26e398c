namespace Corvane.Dominos.State;

/// <summary>The small structures that a chain passes over or through.</summary>
public enum CrossOverType
{
    CrossOver1,
    CrossThrough1,
    CrossThrough2,
}
