namespace Corvane.Services.Adverts;

/// <summary>Shows on the inventory's extra-model button whether a model can be had now, or the internet is needed.</summary>
public sealed class AdvertisementsInternetButtonsMB : Component
{
    private const Icon ExtraModelNormalSprite = Icon.Gift;
    private const Icon ExtraModelNeedInternetSprite = Icon.WifiOff;

    public SceneObject? ExtraModelButtonGO { get; private set; }
    public UiImage? ExtraModelButtonImage { get; private set; }

    /// <summary>For developers: shows the button as if an advert were ready or not.</summary>
    public bool IsAdvertisementToggleOn
    {
        get;
        set => UpdateExtraModelIcon(field = value, IsInternetToggleOn);
    }

    /// <summary>For developers: shows the button as if the device were online or not.</summary>
    public bool IsInternetToggleOn
    {
        get;
        set => UpdateExtraModelIcon(IsAdvertisementToggleOn, field = value);
    }

    /// <summary>Takes the button to keep up to date; null when the list no longer shows it.</summary>
    public void SetExtraButton(SceneObject? extraModelButton)
    {
        ExtraModelButtonGO = extraModelButton;
        ExtraModelButtonImage = extraModelButton?.GetInChildren<UiImage>(includeInactive: true);
        UpdateButtonsBasedOnAdvertisementAndInternetAvailability();
    }

    /// <summary>Lets go of the extra-model button when it is given to another entry.</summary>
    public void ForgetExtraButton(SceneObject button)
    {
        if (ExtraModelButtonGO == button)
            (ExtraModelButtonGO, ExtraModelButtonImage) = (null, null);
    }

    public void UpdateButtonsBasedOnAdvertisementAndInternetAvailability() =>
        UpdateExtraModelIcon(
            AdvertisementsManager.Instance.IsModelAdvertisementAvailable(),
            InternetManager.Instance.IsInternetAvailable()
        );

    private void UpdateExtraModelIcon(bool isAdvertisementAvailable, bool isInternetAvailable)
    {
        if (!ExtraModelButtonGO.Exists())
            return;
        ExtraModelButtonImage?.Icon = isAdvertisementAvailable ? ExtraModelNormalSprite : ExtraModelNeedInternetSprite;
        ExtraModelButtonGO.SetActive(
            PriorityCreationSorter.IsAnyAvailableModel() && (isAdvertisementAvailable || !isInternetAvailable)
        );
    }
}
