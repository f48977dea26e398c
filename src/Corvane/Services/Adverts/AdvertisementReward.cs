namespace Corvane.Services.Adverts;

/// <summary>What an advert pays for.</summary>
public enum AdvertisementReward
{
    Undefined = 0,
    Model = 1,
}
