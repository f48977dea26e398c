namespace Corvane.Services.Rating;

/// <summary>The timing of the rating prompt, as the configuration stores it.</summary>
public enum CallToRatingType
{
    Undefined = 0,
    TwentyMinutes = 1,
    FortyMinutes = 2,
    SixtyMinutes = 3,
    EightyMinutes = 4,
    OneHundredMinutes = 5,
}
