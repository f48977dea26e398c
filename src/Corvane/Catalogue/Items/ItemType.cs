namespace Corvane.Catalogue.Items;

/// <summary>The kind of a world item, derived from its category and age.</summary>
public enum ItemType
{
    Undefined = 0,
    Adult = 1,
    Kid = 2,
    AdultOrKid = 3,
    Pet = 4,
    Enemy = 5,
    Other = 6,
}
