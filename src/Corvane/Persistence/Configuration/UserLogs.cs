/*
 * Records the history of rating requests; its Clone also normalizes the rating type on the way.
 */
namespace Corvane.Persistence.Configuration;

/// <summary>When and how the player was asked to rate the game.</summary>
public sealed class UserLogs
{
    public CallToRatingType CallToRatingType { get; set; }
    public CallToRatingMessageType CallToRatingMessageType { get; set; }
    public int NbVisitsSinceLastCallToRate { get; set; }
    public int NbTimesCallToRateAsked { get; set; }
    public DateTime LastCallToRatingDateTime { get; set; }
    public bool StopToAskToRate { get; set; }
    public bool BeforeV100 { get; set; }

    public UserLogs Clone()
    {
        var copy = (UserLogs)MemberwiseClone();
        // Only the copy is converted, so it can differ from its source, whose own value stays as
        // it was.
        copy.CallToRatingType = CallToRateManager.ConvertToAllowedValues(CallToRatingType);
        return copy;
    }
}
