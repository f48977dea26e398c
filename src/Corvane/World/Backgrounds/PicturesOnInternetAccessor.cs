/*
 * Builds a search address from the current category and an optional side, sends an event and opens
 * the address. The side's text key comes from GetExtraKeyWord, which the layout also uses to label
 * its buttons, so label and search agree.
 */
using System.Net;

namespace Corvane.World.Backgrounds;

/// <summary>Opens a web search for pictures of what the player is building.</summary>
public static class PicturesOnInternetAccessor
{
    public enum SearchType
    {
        Any,
        Front,
        Side,
        FromLeft,
        FromRight,
        FromBack,
        FromAbove,
        FromBellow,
    }

    /// <summary>Whether a search site is set; without one its buttons are not shown.</summary>
    public static bool IsAvailable => Host.Length > 0;

    /// <summary>
    /// Trailing slashes are removed because GetUrl adds its own before the search path.
    /// </summary>
    private static string Host => ServiceSettings.Get("IMAGE_SEARCH_URL").TrimEnd('/');

    public static void GoOnInternetToDownloadRelatedPictures(SearchType searchType)
    {
        CustomEventSender.Instance.SendGetModelFromInternet();
        InternetHelpers.OpenURL(GetUrl(searchType));
    }

    public static string GetUrl(SearchType searchType)
    {
        string subject = CategoriesManager.Instance.GetCurrentCategoryText();
        // Any must be caught here, since GetExtraKeyWord throws for it. Without a subject the side
        // is dropped too, as it would describe nothing. Subject "car" with Any gives "car  low
        // poly", encoded as "car++low+poly"; the doubled space is where the side would stand.
        string side =
            string.IsNullOrWhiteSpace(subject) || searchType == SearchType.Any
                ? ""
                : LocalizationManager.Instance.GetLocalizedValue(GetExtraKeyWord(searchType));
        return $"{Host}/search?q={WebUtility.UrlEncode($"{subject} {side} low poly")}&tbm=isch&safe=active";
    }

    /// <summary>The text key that names a side.</summary>
    public static string GetExtraKeyWord(SearchType searchType) =>
        searchType switch
        {
            SearchType.Front => "ViewFromFrontSide",
            SearchType.FromLeft => "ViewFromLeftSide",
            SearchType.FromRight => "ViewFromRightSide",
            SearchType.FromBack => "ViewFromBack",
            SearchType.FromAbove => "ViewFromAbove",
            SearchType.FromBellow => "ViewFromBellow",
            _ => throw new ArgumentOutOfRangeException(
                nameof(searchType),
                $"GetExtraKeyword not defined for {searchType}"
            ),
        };
}
