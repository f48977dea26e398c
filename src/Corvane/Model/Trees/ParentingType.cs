namespace Corvane.Model.Trees;

/// <summary>Which tree a change of parent works on.</summary>
public enum ParentingType
{
    Parent = 0,
    Reaction = 1,

    /// <summary>The tree that the parenting tool is editing.</summary>
    ParentOrReaction = 2,
}
