namespace Corvane.Engine.Online;

/// <summary>How the showing of an advert ended.</summary>
public enum AdvertEnding
{
    Unknown,
    Skipped,
    Completed,
}
