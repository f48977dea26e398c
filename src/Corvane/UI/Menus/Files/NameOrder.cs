namespace Corvane.UI.Menus.Files;

/// <summary>The order in which the lists of creations and of the inventory show names: the culture's, without case.</summary>
public static class NameOrder
{
    public static StringComparer Comparer => StringComparer.CurrentCultureIgnoreCase;

    /// <summary>
    /// Compares two names on another core, in the calling thread's culture. The system's collation builds its tables
    /// at the first comparison, for some milliseconds, and the lists are first sorted as the player lands.
    /// </summary>
    public static void PrepareAhead()
    {
        var comparer = Comparer;
        Task.Run(() => comparer.Compare("a", "B"));
    }
}
