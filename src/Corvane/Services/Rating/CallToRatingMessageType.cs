namespace Corvane.Services.Rating;

/// <summary>The wording of the last rating prompt, as the configuration stores it.</summary>
public enum CallToRatingMessageType
{
    Undefined = 0,
    CallToRateMessage = 1,
    CallToRateMessage1 = 2,
    CallToRateMessage2 = 3,
    CallToRateMessage3 = 4,
}
