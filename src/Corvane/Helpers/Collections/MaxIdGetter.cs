namespace Corvane.Helpers.Collections;

/// <summary>Finds the largest id in use.</summary>
public static class MaxIdGetter
{
    /// <summary>0 when there are no elements.</summary>
    public static int GetMaxId(IEnumerable<IIdable>? elements) => elements?.Max(element => (int?)element.Id) ?? 0;
}
