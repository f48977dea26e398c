namespace Corvane.Texts.Wording;

/// <summary>How a time in seconds is written.</summary>
public enum TimeFormat
{
    RaceMinSec = 0,
    RaceMinSecCenti = 1,
    Minutes_h24 = 2,
    Minutes_h12 = 3,
    Seconds_h24 = 4,
    Seconds_h12 = 5,
}
